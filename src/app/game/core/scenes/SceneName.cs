namespace Korvath;

/// <summary>The game's scenes, each registered under its name here.</summary>
public enum SceneName
{
    Loading,

    /// <summary>The reception.</summary>
    接待场景改,

    /// <summary>The repair workshop.</summary>
    修理场景,

    /// <summary>The title.</summary>
    主场景,

    /// <summary>The title of the package that hosts the game, when one does.</summary>
    Fennimor,
}
