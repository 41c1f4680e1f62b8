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
    private static readonly Assembly Rules = typeof(DataManager).Assembly;

    /// <summary>
    /// The components whose names are looked for in their whole scene: the lock box that a counter opens is cloned from the template
    /// that the toys' list holds, and a counter of two finds the desk beside it. Others' stand in what their fields hold.
    /// </summary>
    private static readonly Type[] LookBeyondWhatTheyHold = [typeof(NewClickRepairSlove), typeof(ClickRepairSlove)];

    /// <summary>Fields that only some toys of a kind, or some parts, need.</summary>
    private static readonly string[] FieldsOfSomeToys =
    [
        // A new look that is one model to tint: the lamp's shade.
        $"{nameof(MachineResourcesManager)}.{nameof(MachineResourcesManager._replaceObj)}",
        // The sewing machine's hints, for a doll that wears clothes.
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._sewingRotateGuide)}",
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._sewingPositionGuide)}",
        $"{nameof(RepairUIManager)}.{nameof(RepairUIManager._buttonTip)}",
        // Heads that turn to a target while a flag is set, which no reception sets.
        $"{nameof(RoleManager)}.{nameof(RoleManager._head1)}", $"{nameof(RoleManager)}.{nameof(RoleManager._head2)}",
        $"{nameof(RoleManager)}.{nameof(RoleManager._cube)}",
        // What a part circles, by its flags: a centre, or the middle of two others. One that turns in place needs neither.
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo._center_pos)}",
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo.obj1)}",
        $"{nameof(TestRotateTwo)}.{nameof(TestRotateTwo.obj2)}",
    ];

    /// <summary>Lists that some toys, workshops or scenes have nothing for, by the places that leave them empty.</summary>
    private static readonly Dictionary<string, string[]> ListsLeftEmpty = new()
    {
        // What some toys have none of: a doll's torn cotton, a machine's new looks of one kind.
        [$"{nameof(DollPartsShowManager)}.{nameof(DollPartsShowManager._badCottonList)}"] = ["小熊", "洋娃娃", "猴子"],
        [$"{nameof(MachineResourcesManager)}.{nameof(MachineResourcesManager._decorations)}"] = ["台灯", "故事机"],
        [$"{nameof(MachineResourcesManager)}.{nameof(MachineResourcesManager._musicBoxTexture)}"] = ["台灯", "故事机", "泡泡枪", "闹钟"],
        [$"{nameof(MachineResourcesManager)}.{nameof(MachineResourcesManager._texture2DList)}"] = ["泡泡枪", "遥控车", "闹钟"],
        // What the workshop has for other toys: stations, the turning arrows' poses, the scanner's marks.
        [$"{nameof(RepairTableManager)}.{nameof(RepairTableManager.RepairKind)}"] =
            ["the workshop for 兔子", "the workshop for 小鸡", "the workshop for 恐龙"],
        [$"{nameof(ObjectPoses)}.{nameof(ObjectPoses._list)}"] =
            ["the workshop for 故事机", "the workshop for 泡泡枪", "the workshop for 遥控车"],
        [$"{nameof(LightLineManager)}.{nameof(LightLineManager._indexList)}"] =
            ["the workshop for 木吉他", "the workshop for 木钢琴", "the workshop for 木马", "the workshop for 椅子"],
        // Nuts of another size, and photos that the prototype's wall takes over.
        [$"{nameof(Screw2Manager)}.{nameof(Screw2Manager._otherScrew)}"] = ["椅子", "直升机"],
        [$"{nameof(PhotoManager)}.{nameof(PhotoManager._photoList)}"] = ["the earliest reception with the prototype wall"],
    };

    private static IEnumerable<(string Toy, RepairType Kind)> Toys =>
        KorvathManager.DollModelNames.Select(toy => (toy, RepairType.玩偶))
            .Concat(KorvathManager.MachineModelNames.Select(toy => (toy, RepairType.机械)))
            .Concat(KorvathManager.WoodModelNames.Select(toy => (toy, RepairType.木制)));

    /// <summary>Every scene but the workshop, which is built for each toy, and the earlier receptions that the tests still play.</summary>
    private static IEnumerable<(string Place, Scene Scene, string[] LeftToOthers)> AllButTheWorkshop =>
        GameContent.Scenes.Where(scene => scene != RepairScene.Scene)
            .Select(scene => ($"the scene {scene.Name}", scene, Array.Empty<string>()))
            .Append(("the earliest reception", SingleCustomerScene.Scene, []))
            .Append(("the earliest reception with the prototype wall", SingleCustomerScene.Prototype, ShotByThePrototype))
            .Append(("the reception with two counters", TwoCounterScene.Scene, []));

    /// <summary>What the photo wall's own shot needs, which the prototype's takes over.</summary>
    private static readonly string[] ShotByThePrototype =
    [
        $"{nameof(PhotoManager)}.{nameof(PhotoManager.Pin)}", $"{nameof(PhotoManager)}.{nameof(PhotoManager.ShotPose)}",
        $"{nameof(PhotoManager)}.{nameof(PhotoManager._photoGop)}",
        $"{nameof(PhotoManager)}.{nameof(PhotoManager._camera)}", $"{nameof(PhotoManager)}.{nameof(PhotoManager._maskUI)}",
    ];

    [FreshFact]
    public void Every_toy_and_its_workshop_have_the_names_that_the_rules_look_up_and_fill_every_field()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        var faults = new List<string>();
        var fields = new List<SceneField>();

        foreach (var (toy, kind) in Toys)
        {
            var model = Templates.Find(KorvathManager.ModelTemplatePath(kind, toy))!;
            fields.AddRange(FieldsToFill(toy, kind, [model]));
            (DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName) = (kind, toy);
            var ownNames = NamesIn(model).ToHashSet();
            Built(RepairScene.Scene, roots =>
            {
                fields.AddRange(FieldsToFill($"the workshop for {toy}", kind, roots));
                var names = roots.SelectMany(NamesIn).Concat(ownNames).ToHashSet();
                faults.AddRange(Missing($"{toy} or its workshop", names, Wanted(toy, kind, ComponentsIn([model, .. roots]))));
            });
            if (kind == RepairType.木制)
                faults.AddRange(SidesMissing(toy, model, ownNames));
        }

        foreach (var (place, scene, leftToOthers) in AllButTheWorkshop)
        {
            Built(scene, roots =>
            {
                fields.AddRange(FieldsToFill(place, null, roots).Where(field => !leftToOthers.Contains(field.Name)));
                var all = WithTemplates(roots).SelectMany(NamesIn).ToHashSet();
                foreach (var component in RulesComponentsIn(roots).DistinctBy(component => component.GetType()))
                {
                    var type = component.GetType();
                    var wanted = RulesName.In(type).Where(name => !leftToOthers.Contains(name.Source));
                    var (near, names) =
                        LookBeyondWhatTheyHold.Contains(type) ? ("", all) : ($" near its {type.Name}", NamesNear(component));
                    faults.AddRange(Missing($"{place}{near}", names, wanted));
                }
            });
        }

        var woodToys = RulesName.In(typeof(WoodToys)).ToList();
        faults.AddRange(
            from name in woodToys
            where NameSources.OwnerIn(woodToys, name) is null
            select $"{name.Source} begins with the name of no toy's constant, so it is not checked against any toy.");
        faults.AddRange(
            from field in typeof(CustomerNames).GetFields()
            let name = (string)field.GetRawConstantValue()!
            where Templates.Find(KorvathManager.RoleTemplatePath(name)) is null
            select $"{nameof(CustomerNames)}.{field.Name} (\"{name}\") has no look.");
        faults.AddRange(Unfilled(fields));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The names that a toy and its workshop must have: those of every toy, of its kind and of its own, and the constants of the
    /// rules' components that stand in them and serve its kind, less those that only some other toys have.
    /// </summary>
    private static IEnumerable<RulesName> Wanted(string toy, RepairType kind, IEnumerable<Type> components)
    {
        var model = Enum.Parse<ModelName>(toy);
        var own = NameSources.OfOneToy.TryGetValue(model, out var type) ? [type] : Array.Empty<Type>();
        var served = components.Where(component => NameSources.KindServed(component) is not { } served || served == kind);
        var wanted = NameSources.OfEveryToy.Concat(NameSources.OfEveryToyOfAKind[kind]).Concat(own).Concat(served).SelectMany(RulesName.In);
        if (kind == RepairType.木制)
            wanted = wanted.Concat(NameSources.OfWoodenToy(toy));
        if (WoodToys.HasHeadPair(toy))
            wanted = wanted.Append(new($"{nameof(WoodToys)}.{nameof(WoodToys.SecondHeadScrew)}", WoodToys.SecondHeadScrew(toy)));
        return wanted.Where(name => !NameSources.OfSomeToys.TryGetValue(name.Source, out var toys) || toys.Contains(model));
    }

    private static IEnumerable<string> Missing(string place, HashSet<string> built, IEnumerable<RulesName> wanted) =>
        from name in wanted.Distinct()
        where !NameSources.NotLookedUp.Contains(name.Source)
        let shape = NameSources.PartsOfNames.GetValueOrDefault(name.Text)
        where shape is null ? !name.Text.Split('/').All(built.Contains) : !shape.Fits(name.Text, built)
        select $"{place} has no {name.Source} (\"{name.Text}\"){(shape is null ? "" : $" {shape.Where}")}.";

    /// <summary>Each side that a wooden toy's fixings and pieces go back on is a <see cref="Direction"/>, and a pose of the toy.</summary>
    private static IEnumerable<string> SidesMissing(string toy, SceneObject model, HashSet<string> names)
    {
        var parts = model.Tree().Select(node => node.Name).ToList();
        var sides = parts.Where(name => name.Split('&').Length == 5).Select(name => new FixingName(name).Side)
            .Concat(parts.Where(name => name.Contains(PieceName.Mark, StringComparison.Ordinal)).Select(name => new PieceName(name).Side));
        return
            from side in sides.Distinct()
            where !Enum.GetNames<Direction>().Contains(side) || !names.Contains(side)
            select $"{toy} has a piece or fixing on the side \"{side}\", which is not both a {nameof(Direction)} and a pose of the toy.";
    }

    private static IEnumerable<Type> ComponentsIn(IEnumerable<SceneObject> roots) =>
        RulesComponentsIn(roots).Select(component => component.GetType()).Distinct();

    private static IEnumerable<Component> RulesComponentsIn(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true))
            .Where(component => component.GetType().Assembly == Rules);

    /// <summary>The names in a component's object and in the objects, components and templates that its fields hold.</summary>
    private static HashSet<string> NamesNear(Component component)
    {
        var held = component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => field.GetValue(component))
            .SelectMany(value => value is System.Collections.IEnumerable many and not string ? many.Cast<object?>() : [value])
            .Select(value => value switch { SceneObject node => node, Component other => other.Owner, _ => null })
            .OfType<SceneObject>();
        return held.Prepend(component.Owner).SelectMany(NamesIn).ToHashSet();
    }

    /// <summary>A scene's roots, and those of the templates that its rules' components clone, such as the reception's lock box.</summary>
    private static IEnumerable<SceneObject> WithTemplates(List<SceneObject> roots) =>
        roots.Concat(
            from component in RulesComponentsIn(roots)
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where field.FieldType == typeof(SceneObject)
            let held = (field.GetValue(component) as SceneObject)?.Root
            where held is not null && !roots.Contains(held)
            select held).Distinct();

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
            .Concat(node.GetAll<Animator>().SelectMany(NamesIn))
            .Prepend(node.Name)
        select name;

    /// <summary>An animator's states, and the flags that move it between them.</summary>
    private static IEnumerable<string> NamesIn(Animator animator) =>
        animator.Graph is { } graph
            ? graph.States.Select(state => state.Name).Concat(graph.Transitions.Select(way => way.When).OfType<string>())
            : [];

    private static IEnumerable<string> NamesIn(MeshVisual visual) =>
        visual.Materials.SelectMany(material => material.Values.Keys.Concat(material.Textures.Keys).Prepend(material.Name))
            .Concat(visual.Mesh?.BlendShapes.Select(shape => shape.Name) ?? []);

    /// <summary>The fields marked as filled by the scene, in the components of every room, less those that only some toys need.</summary>
    private static IEnumerable<SceneField> FieldsToFill(string place, RepairType? kind, List<SceneObject> roots) =>
        from root in roots
        from component in root.GetAllInTree<Component>(includeInactive: true)
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.IsDefined(typeof(FilledBySceneAttribute))
        where !FieldsOfSomeToys.Contains($"{field.DeclaringType!.Name}.{field.Name}")
        select new SceneField(place, kind, component, field, IsFilled(field.GetValue(component)));

    /// <summary>Whether a field holds something that is there: a list, something in it, and every item in it there.</summary>
    private static bool IsFilled(object? value) => value switch
    {
        string => true,
        System.Collections.IEnumerable many => many.Cast<object?>().ToList() is { Count: > 0 } items && items.All(IsFilled),
        _ => value.Exists(),
    };

    /// <summary>
    /// An empty field is a fault in a scene; in a workshop or a toy, if another of its kind fills it or none at all does. A workshop's
    /// fields for one kind of toy stay empty in the workshops of the others.
    /// </summary>
    private static IEnumerable<string> Unfilled(List<SceneField> fields) =>
        from field in fields
        where !field.IsFilled && !(ListsLeftEmpty.TryGetValue(field.Name, out var places) && places.Contains(field.Place))
        let filledBy = fields.Where(other => other.IsFilled && other.Field == field.Field).ToList()
        where field.Kind is null || filledBy.Count == 0 || filledBy.Any(other => other.Kind == field.Kind)
        select filledBy.Count == 0
            ? $"No place fills {field.Name}, which is marked as filled by the scene (in {field.Place}, {field.Component.Owner.Path})."
            : $"In {field.Place}, {field.Component.Owner.Path} leaves {field.Component.GetType().Name}.{field.Field.Name} empty.";

    private sealed record SceneField(string Place, RepairType? Kind, Component Component, FieldInfo Field, bool IsFilled)
    {
        public string Name => $"{Field.DeclaringType!.Name}.{Field.Name}";
    }
}
