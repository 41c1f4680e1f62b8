/*
 * Builds an animation graph from written clips and gives the model an animator for it. Animate
 * gathers the distinct part, channel and shape keys of all clips, then TrackOf makes a track for
 * each key in every clip. Rest values are read from the model during this call, so its parts must
 * already exist and stand in their rest pose.
 */
using Engine;

namespace Korvath.Content;

/// <summary>Turns written clips into an animator.</summary>
public static class Animating
{
    /// <summary>
    /// Gives a finished model one state for each clip, starting in the first. Whatever one clip moves, the others hold at rest,
    /// so no pose is left over from the clip before.
    /// </summary>
    public static Animator Animate(this SceneObject model, params IReadOnlyList<Clip> clips)
    {
        var channels = clips.SelectMany(clip => clip.Motions).Select(Key).Distinct().ToArray();
        var graph = AnimationGraph.Of(clips.Select(clip =>
        {
            var tracks = channels.Select(key => TrackOf(model, clip, key));
            var made = new AnimationClip(clip.Name, clip.Seconds, tracks) { Loops = clip.Loops };
            made.Events.AddRange(clip.Events);
            return made;
        }));
        // False sorts before true, so transitions with a flag precede those without; the stable
        // sort keeps written order within each group.
        graph.Transitions.AddRange(clips.SelectMany(clip => clip.Transitions).OrderBy(way => way.When is null));
        return model.Add<Animator>(animator => animator.Graph = graph);
    }

    private static (string Part, Clip.Channel Channel, string Shape) Key(Clip.Motion motion) => (motion.Part, motion.Channel, motion.Shape);

    private static Track TrackOf(SceneObject model, Clip clip, (string Part, Clip.Channel Channel, string Shape) key)
    {
        var part = key.Part == "" ? model : model.Descendant(key.Part);
        var path = part.Path[model.Path.Length..].TrimStart('/');
        var (rest, wasActive) = (Placement.Of(part), part.IsActive);
        Clip.Motion[] motions = [.. clip.Motions.Where(motion => Key(motion) == key)];
        // Motions are offsets from rest, so scales of 1.2 and 1.5 on one part give 1 + 0.2 + 0.5 =
        // 1.7. Without motions the sum is zero, which would hide a part, hence wasActive; a morph
        // then rests at 0.
        return key.Channel switch
        {
            Clip.Channel.Move => Track.Position(path, time => rest.Position + Sum(time)),
            Clip.Channel.Turn => Track.Rotation(path, time => rest.Rotation * Rotations.FromEuler(Sum(time))),
            Clip.Channel.Grow => Track.Scale(path, time => rest.Scale * (Vector3.One + Sum(time))),
            Clip.Channel.Morph => Track.Shape(path, key.Shape, time => Sum(time).X),
            _ => Track.Active(path, time => motions.Length == 0 ? wasActive : Sum(time).X > 0),
        };

        Vector3 Sum(float time)
        {
            Vector3 sum = default;
            foreach (var motion in motions)
                sum += motion.At(time / clip.Seconds);
            return sum;
        }
    }
}
