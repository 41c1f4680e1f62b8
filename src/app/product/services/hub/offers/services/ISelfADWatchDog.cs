namespace Tellimo.Product.Zentra;

/// <summary>Time and the app's life, as the offer rules see them.</summary>
public interface ISelfADWatchDog
{
    /// <summary>True when the app goes to the background, false when it comes back.</summary>
    event Action<bool>? AppPause;

    event Action? AppQuit;

    /// <summary>Seconds played in this launch.</summary>
    float UpTime { get; }

    DateTime CurrentTime { get; }
}
