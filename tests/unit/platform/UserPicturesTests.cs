/*
 * Checks how UserPictures.OnLinux chooses a folder, handing it an environment lookup and a desktop
 * query as delegates, so that the machine's own settings play no part.
 */
namespace PocketClinic.Tests;

public class UserPicturesTests
{
    /// <param name="named">The variable, or null.</param>
    /// <param name="desktop">What the desktop answers, or null when it can't be asked.</param>
    [Theory]
    [InlineData("/srv/photos/", "/home/kim/Bilder", "/srv/photos")]
    [InlineData("", "/home/kim/Bilder", "/home/kim/Bilder")]
    [InlineData("$HOME/Pictures", "/home/kim/Bilder\n", "/home/kim/Bilder")]
    [InlineData(null, "/home/kim", "/home/kim/Pictures")]
    [InlineData(null, null, "/home/kim/Pictures")]
    [InlineData(null, "pictures", "/home/kim/Pictures")]
    public void The_variable_comes_first_then_the_desktop_then_the_home_pictures_folder(
        string? named,
        string? desktop,
        string found
    )
    {
        // HOME is set in each row, so the last three fall back to /home/kim/Pictures when the
        // desktop answers with the home folder itself, nothing or a relative path. A variable that
        // holds "$HOME/Pictures" is not expanded but passed over.
        var environment = new Dictionary<string, string?> { [UserPictures.Variable] = named, ["HOME"] = "/home/kim" };
        Assert.Equal(found, UserPictures.OnLinux(name => environment.GetValueOrDefault(name), () => desktop));
    }

    [Fact]
    public void Without_a_home_there_is_no_folder() => Assert.Null(UserPictures.OnLinux(_ => null, () => null));
}
