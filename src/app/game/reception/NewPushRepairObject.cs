using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>Directs the reception.</summary>
public sealed class NewPushRepairObject : Singleton<NewPushRepairObject>
{
    /// <summary>The toy of the job that last went to the repair scene.</summary>
    public static DataConfig.ModelData? m_LastRepairModelData;
}
