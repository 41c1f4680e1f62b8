namespace Tellimo.Vomo.Internal.Deprecated;

/// <summary>Holds a scene's sound tables. A newer one takes the place of the older.</summary>
// It starts first, so that the tables are there for a sound that another component plays as it is created.
[ScriptExecutionOrder(-9000)]
public sealed class AudioMasterConfigLoader : SceneSingleton<AudioMasterConfigLoader>
{
    public bool dontDestroySceneObject;
    public AudioDataset[] datasets = [];

    public IReadOnlyList<AudioDataset> Datasets => datasets;

    protected override bool OverrideWhenMultiple => true;

    protected override void OnAwake() => Owner.SurvivesSceneLoads |= dontDestroySceneObject;
}
