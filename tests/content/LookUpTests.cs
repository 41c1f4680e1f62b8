using System.Reflection;
using Engine;
using Korvath.Reception;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using QRV;
using Tellimo.Korvath;

namespace Korvath.Content.Tests;

/// <summary>
/// What the rules look up by name is built by the content, and what the content must fill in is filled in. Without these a
/// renamed pose or a forgotten object shows only as a repair that never ends.
/// </summary>
public sealed class LookUpTests
{
    /// <summary>The names that only one toy has.</summary>
    private static readonly Dictionary<string, Type> NamesOfOneToy = new()
    {
        [nameof(ModelName.台灯)] = typeof(TableLampNames),
        [nameof(ModelName.遥控车)] = typeof(CarNames),
        [nameof(ModelName.闹钟)] = typeof(AlarmClockNames),
        [nameof(ModelName.泡泡枪)] = typeof(BubbleGunNames),
        [nameof(ModelName.旋转音乐盒)] = typeof(MusicBoxNames),
        [nameof(ModelName.故事机)] = typeof(StoryMachineNames),
    };

    /// <summary>The names that some toys of a kind have, or their workshop.</summary>
    private static readonly Dictionary<RepairType, Type[]> NamesOfAKind = new()
    {
        [RepairType.机械] = [typeof(MachineNames)],
        [RepairType.玩偶] = [typeof(DollNames)],
        [RepairType.木制] = [typeof(WoodNames)],
    };

    private static readonly Type[] NamesOfAll = [typeof(PoseNames), typeof(WorkshopNames), typeof(ReceptionPoses)];

    /// <summary>Names that stand inside others, such as a suffix or the word before a number.</summary>
    private static readonly string[] PartsOfNames =
    [
        MachineNames.HintSuffix, MachineNames.Button, MachineNames.InwardSuffix, MachineNames.FlatBattery, MachineNames.FreshBattery,
        CarNames.Idler, CarNames.BrokenRod, AlarmClockNames.Key, AlarmClockNames.FreshHand, StoryMachineNames.SocketSpot, WoodNames.Screw,
    ];

    private static readonly Assembly Rules = typeof(DataManager).Assembly;

    /// <summary>The fields that the rules fill as the game goes, which the content leaves alone.</summary>
    private static readonly HashSet<int> SetByRules = FieldsSetByCode.In(Rules);

    /// <summary>Fields that only some toys of a kind, or some parts, need.</summary>
    private static readonly string[] OfSomeToys =
    [
        // A new look that is one model to tint: the lamp's shade.
        $"{nameof(MachineResourcesManager)}.{nameof(MachineResourcesManager._replaceObj)}",
        // The sewing machine's hints, for a doll that wears clothes.
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._sewingRotateGuide)}",
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._sewingPositionGuide)}",
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._buttonTip)}",
        // What a part circles, by its flags: a centre, or the middle of two others. One that turns in place needs neither.
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo._center_pos)}",
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo.obj1)}",
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo.obj2)}",
    ];

    private static IEnumerable<(string Toy, RepairType Kind)> Toys =>
        KorvathManager.DollModelNames.Select(toy => (toy, RepairType.玩偶))
            .Concat(KorvathManager.MachineModelNames.Select(toy => (toy, RepairType.机械)))
            .Concat(KorvathManager.WoodModelNames.Select(toy => (toy, RepairType.木制)));

    [FreshFact]
    public void Every_toy_and_its_workshop_have_the_names_that_the_rules_look_up_and_fill_every_field()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        var faults = new List<string>();
        var fields = new List<AuthoredField>();
        var (ofKind, ofAll) = (new Dictionary<RepairType, HashSet<string>>(), new HashSet<string>());

        foreach (var (toy, kind) in Toys)
        {
            var model = Templates.Find(KorvathManager.ModelTemplatePath(kind, toy))!;
            fields.AddRange(AuthoredFields(toy, kind, [model]));
            (DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName) = (kind, toy);
            var names = new HashSet<string>(NamesIn(model));
            Built(RepairScene.Scene, roots =>
            {
                fields.AddRange(AuthoredFields($"the workshop for {toy}", kind, roots));
                names.UnionWith(roots.SelectMany(NamesIn));
            });
            if (NamesOfOneToy.TryGetValue(toy, out var own))
                faults.AddRange(Missing(own, names, $"{toy} or its workshop"));
            (ofKind.TryGetValue(kind, out var seen) ? seen : ofKind[kind] = []).UnionWith(names);
            ofAll.UnionWith(names);
        }

        foreach (var (kind, types) in NamesOfAKind)
            faults.AddRange(types.SelectMany(type => Missing(type, ofKind[kind], $"any {kind} toy or its workshop")));
        faults.AddRange(NamesOfAll.SelectMany(type => Missing(type, ofAll, "any toy or workshop")));

        faults.AddRange(
            from field in typeof(CustomerNames).GetFields()
            let name = (string)field.GetRawConstantValue()!
            where Templates.Find(KorvathManager.RoleTemplatePath(name)) is null
            select $"{nameof(CustomerNames)}.{field.Name} (\"{name}\") has no look.");

        foreach (var scene in GameContent.Scenes.Where(scene => scene != RepairScene.Scene))
            Built(scene, roots => fields.AddRange(AuthoredFields($"the scene {scene.Name}", null, roots)));
        faults.AddRange(Unfilled(fields));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Builds a scene as it opens, hands over its roots, and takes it down again.</summary>
    private static void Built(Scene scene, Action<List<SceneObject>> inspect)
    {
        var before = Scenes.Roots.ToHashSet();
        Scenes.Assemble(scene.Build);
        var roots = Scenes.Roots.Where(root => !before.Contains(root)).ToList();
        inspect(roots);
        roots.ForEach(root => root.DestroyNow());
    }

    /// <summary>The names of the objects, poses, materials, material values and blend shapes in a tree.</summary>
    private static IEnumerable<string> NamesIn(SceneObject root) =>
        from node in root.Tree()
        from name in node.GetAll<ObjectPoses>().SelectMany(poses => poses._list.Select(pose => pose._desc))
            .Concat(node.GetAll<MeshVisual>().SelectMany(NamesIn))
            .Prepend(node.Name)
        select name;

    private static IEnumerable<string> NamesIn(MeshVisual visual) =>
        visual.Materials.SelectMany(material => material.Values.Keys.Concat(material.Textures.Keys).Prepend(material.Name))
            .Concat(visual.Mesh?.BlendShapes.Select(shape => shape.Name) ?? []);

    private static IEnumerable<string> Missing(Type names, HashSet<string> built, string where) =>
        from field in names.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.IsLiteral && field.FieldType == typeof(string)
        let name = (string)field.GetRawConstantValue()!
        where PartsOfNames.Contains(name) ? !built.Any(other => other.Contains(name)) : !built.Contains(name)
        select $"{names.Name}.{field.Name} (\"{name}\") is not in {where}.";

    /// <summary>
    /// The authored fields of the rules' components: public references that may not be null, and that the rules do not fill
    /// themselves as the game goes.
    /// </summary>
    private static IEnumerable<AuthoredField> AuthoredFields(string place, RepairType? kind, List<SceneObject> roots)
    {
        var nullability = new NullabilityInfoContext();
        return
            from root in roots
            from component in root.GetAllInTree<Component>(includeInactive: true)
            where component.GetType().Assembly == Rules
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where !field.FieldType.IsValueType && nullability.Create(field).WriteState == NullabilityState.NotNull
            where !SetByRules.Contains(field.MetadataToken) && !OfSomeToys.Contains($"{field.DeclaringType!.Name}.{field.Name}")
            select new AuthoredField(place, kind, component, field, field.GetValue(component).Exists());
    }

    /// <summary>
    /// An empty field is a fault in a scene; in a workshop or a toy, if another of its kind fills it or none at all does. A workshop's
    /// fields for one kind of toy stay empty in the workshops of the others.
    /// </summary>
    private static IEnumerable<string> Unfilled(List<AuthoredField> fields) =>
        from field in fields
        where !field.IsFilled
        let filledBy = fields.Where(other => other.IsFilled && other.Field == field.Field).ToList()
        where field.Kind is null || filledBy.Count == 0 || filledBy.Any(other => other.Kind == field.Kind)
        select $"In {field.Place}, {field.Component.Owner.Path} leaves {field.Component.GetType().Name}.{field.Field.Name} empty.";

    private sealed record AuthoredField(string Place, RepairType? Kind, Component Component, FieldInfo Field, bool IsFilled);
}
