using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>Swaps the cups two at a time: one passes behind and shrinks, the other in front and grows.</summary>
public sealed class CupShuffler(Node[] glass) : Component
{
    const float FarScale = 0.6f;
    const float NearScale = 1.4f;

    /// <summary>The cups that may be drawn for a swap, and those that have been.</summary>
    readonly List<int> numberList = [.. Enumerable.Range(0, glass.Length)];
    readonly List<int> deletedList = [];

    /// <summary>The seconds in which two cups change places.</summary>
    public float animTime = 0.3f;

    public int maxSwitch = 15;

    int switchCount;

    public void Shuffle()
    {
        switchCount = 0;
        Swap();
    }

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.A))
            Swap();
        if (Keyboard.Pressed(Key.S))
            ReturnDrawnCups();
    }

    void Swap()
    {
        if (numberList.Count >= 2)
            Run(ChangePlaces(far: DrawCup(), near: DrawCup()));
    }

    Node DrawCup()
    {
        var position = Dice.Between(0, numberList.Count);
        var cup = numberList[position];
        Log.Info($"Random Get : {position} and the value at this index is: {cup}");
        numberList.RemoveAt(position);
        deletedList.Add(cup);
        return glass[cup];
    }

    void ReturnDrawnCups()
    {
        numberList.AddRange(deletedList);
        deletedList.Clear();
    }

    IEnumerable<Wait> ChangePlaces(Node far, Node near)
    {
        var farPlace = far.Position;
        yield return Seconds(0.1f);
        ReturnDrawnCups();
        Feedback.Play(MiniGameSounds.Swish);

        // A canvas draws in order, not by depth.
        far.SiblingIndex = 0;
        near.BringToFront();
        Slide(far, near.Position with { Z = 1 }, FarScale);
        Slide(near, farPlace with { Z = -1 }, NearScale);
        yield return Seconds(animTime);
        yield return Seconds(0.05f);

        foreach (var cup in glass)
            cup.Position = cup.Position with { Z = 0 };
        if (++switchCount < maxSwitch)
            Swap();
        else
            Scene.Get<MiniGame4Manager>().canCheck = true;
    }

    void Slide(Node cup, Vec3 to, float passingScale)
    {
        var half = animTime / 2;
        cup.MoveTo(to, animTime, Ease.linear);
        cup.ScaleTo(passingScale, half, Ease.linear);
        cup.ScaleTo(1, half, Ease.linear).After(half);
    }
}
