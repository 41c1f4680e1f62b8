namespace Tellimo.Vomo.Internal.Deprecated;

/// <summary>Holds a scene's sound tables. A newer one takes the place of the older.</summary>
public sealed class AudioMasterConfigLoader : SceneSingleton<AudioMasterConfigLoader>
{
    public bool dontDestroySceneObject;
    public AudioDataset[] datasets = [];

    public IReadOnlyList<AudioDataset> Datasets => datasets;

    protected override bool OverrideWhenMultiple => true;

    protected override void OnAwake() => Owner.SurvivesSceneLoads |= dontDestroySceneObject;
}
