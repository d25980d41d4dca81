namespace PocketClinic.Platform;

/// <summary>The part of the app that watches the quality of its ads.</summary>
public interface IQualityControl
{
    void create();

    void start();
}
