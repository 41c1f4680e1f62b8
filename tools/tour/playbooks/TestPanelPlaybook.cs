/*
 * Each call of Next looks at the title afresh and gives a single tap: the debug button until the
 * panel exists, then whichever key NextKey finds still missing. Progress is read from the panel
 * itself, so a tap that missed is simply chosen again.
 */
namespace Korvath.Tour;

/// <summary>Opens the title's test panel and keys in one job.</summary>
public sealed class TestPanelPlaybook : IPlaybook
{
    private readonly JobPlay _job;

    public TestPanelPlaybook(JobPlay job)
    {
        _job = job;
        Scribbler.Spared.Add(_ => IsOnTitle);
    }

    private static bool IsOnTitle => Scenes.Current?.Name == nameof(SceneName.主场景);

    public Move? Next()
    {
        if (!IsOnTitle)
            return null;
        if (Scenes.Find<TestModeCtr>() is not { } panel)
            return new Move("title", PressDebugButton);
        // From here on the job is played as a child would see it, without the debug buttons.
        Device.Current = Device.Current with { IsDebugBuild = false };
        var key = NextKey(panel);
        // Only the last key has a step name of its own; the taps before it share "title".
        return new Move(key == panel.InGameButton.Owner ? "title/job keyed in" : "title", player => player.Tap(key, isPrompted: false));
    }

    private static void PressDebugButton(Player player)
    {
        if (Gui.FindButton("开启测试") is { } pixel)
            player.Finger.Tap(pixel);
    }

    /// <summary>
    /// Checks run in the order page, toy, damage, and the first that does not match the job decides
    /// the key.
    /// </summary>
    private SceneObject NextKey(TestModeCtr panel)
    {
        var (tab, page) = _job.Kind switch
        {
            RepairType.玩偶 => (panel.WanOuButton, panel.wanou),
            RepairType.木制 => (panel.MuzhiButton, panel.muzhi),
            _ => (panel.JixieButton, panel.jixie),
        };
        var (keys, keyed) = (page.Require<ClickRepairType>(), panel.m_CurrentRepairPar);
        if (!page.IsLive)
            return tab.Owner;
        if (panel.m_CurrentRepairModelData?._modelName != _job.Toy)
            return keys.ModelNameTranPar.Child(_job.Toy);
        if (keyed == _job.Damage)
            return panel.InGameButton.Owner;
        // For damage "a+b" with "a" keyed, the rest "+b" loses its plus and gives key "b". With
        // "b" keyed, which does not begin "a+b", the clear button comes first.
        return _job.Damage.StartsWith(keyed, StringComparison.Ordinal)
            ? keys.ModelRepair.Child(_job.Damage[keyed.Length..].TrimStart('+').Split('+')[0])
            : panel.CleraRepariParButton.Owner;
    }
}
