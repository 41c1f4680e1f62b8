namespace Tellimo.Product;

/// <summary>How a game would like its welcome screen to start and end.</summary>
public sealed class TLProductWelcomeSceneOptions
{
    public IEndWelcomeSettings EndSettings { get; set; } = new EndWelcomeSettingsSelfDestroy();
    public Action? AppStartTriggerAction { get; set; }
    public Action? AfterWelcomeSceneInit { get; set; }
    public float StartDelay { get; set; }
    public IEnumerable<IAfterSceneInitSequence>? AfterInitSequences { get; set; }
}
