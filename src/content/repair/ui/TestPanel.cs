/*
 * Builds a hidden panel of keys, from which a kind of repair, a toy, a damage and a start can be
 * picked. AddTo makes the panel and hands its parts to a TestModeCtr. For each of three kinds it
 * calls AddKind, which gives back a tab key and the page of toy and damage keys that belongs to
 * it. The keys go through AddKey, which draws a face and puts a label on it. The pages and the
 * panel are returned hidden, so something else has to show them.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The title's hidden panel, on which a developer picks a toy and its damage to go straight to that repair.</summary>
internal static class TestPanel
{
    private const float Left = -320;
    private const float Column = 200;
    private const int Columns = 4;

    private static readonly string[] Digits = ["0", "1", "2", "3"];

    public static SceneObject AddTo(SceneObject canvas)
    {
        // In the middle, clear of the debug buttons down both sides.
        var panel = canvas.Image("测试面板", Textures.Panel(900, 660)).TakingPointer()
            .With<UiCanvas>(inner => inner.SortOrder = 1);
        panel.Add<TestModeCtr>(test =>
        {
            (test.WanOuButton, test.wanou) = AddKind(panel, 0, RepairType.玩偶, KorvathManager.DollModelNames, DataManager._dollPartsList);
            (test.MuzhiButton, test.muzhi) = AddKind(panel, 1, RepairType.木制, KorvathManager.WoodModelNames, Digits[..3]);
            (test.JixieButton, test.jixie) = AddKind(panel, 2, RepairType.机械, KorvathManager.MachineModelNames, Digits);
            test.m_CurrentModelNameText = AddLabel(panel, "", Cocoa, 260).At(-280, -165).Require<UiText>();
            test.m_CurrentModelRepairParText = AddLabel(panel, "", Cocoa, 520).At(130, -165).Require<UiText>();
            test.CleraRepariParButton = AddKey(panel, "清空", Coral).At(-120, -250).Add<UiButton>();
            test.InGameButton = AddKey(panel, "开始", Leaf).At(120, -250).Add<UiButton>();
        });
        return panel.Hidden();
    }

    private static (UiButton, SceneObject) AddKind(
        SceneObject panel, int place, RepairType kind, IEnumerable<string> toys, IEnumerable<string> damage)
    {
        var page = panel.Group($"{kind}面板");
        page.Add<ClickRepairType>(keys =>
        {
            keys.ModelNameTranPar = AddKeys(page.Group("toys").At(20, 155), toys, Ocean);
            keys.ModelRepair = AddKeys(page.Group("damage").At(20, -15), damage, Grape);
        });
        // Places 0, 1 and 2 put the tabs at x -200, 0 and 200, so a fourth kind would run on to
        // the right at 400.
        return (AddKey(panel, $"{kind}", Orange).At((place - 1) * Column, 250).Add<UiButton>(), page.Hidden());
    }

    private static SceneObject AddKeys(SceneObject group, IEnumerable<string> names, int colour)
    {
        foreach (var (i, name) in names.Index())
            AddKey(group, name, colour).At(Left + i % Columns * Column, i / Columns * -76);
        return group;
    }

    private static SceneObject AddKey(SceneObject parent, string name, int colour)
    {
        var face = Kept.Of(colour, () => Textures.Draw(190, 70, sketch => sketch.Candy(Outline.Rectangle(186, 66, 22), colour)));
        var key = parent.Image(name, face).TakingPointer();
        AddLabel(key, name, White, 190);
        return key;
    }

    private static SceneObject AddLabel(SceneObject parent, string text, int colour, float width) => parent.Group("label")
        .With<UiRect>(rect => rect.Size = new(width, 60))
        .With<UiText>(label => (label.Text, label.Color, label.IsBold, label.TakesPointer) = (text, colour.ToColor(), true, false));
}
