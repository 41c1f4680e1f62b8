namespace Engine;

/// <summary>A trembling that ends where it began.</summary>
/// <param name="Strength">How far it goes on each axis.</param>
/// <param name="Rate">Swings a second.</param>
/// <param name="Scatter">By how many degrees a swing may miss going straight back.</param>
/// <param name="Fades">Whether it dies away.</param>
public sealed record Shake(Vector3 Strength, int Rate = 10, float Scatter = 90, bool Fades = true)
{
    public Tween Position(SceneObject target, float seconds) =>
        Start(target, seconds, () => target.LocalPosition, (rest, offset) => target.LocalPosition = rest + offset);

    public Tween Scale(SceneObject target, float seconds) =>
        Start(target, seconds, () => target.LocalScale, (rest, offset) => target.LocalScale = rest + offset);

    public Tween Rotation(SceneObject target, float seconds) =>
        Start(target, seconds, () => target.LocalRotation, (rest, offset) => target.LocalRotation = rest * Rotations.FromEuler(offset));

    private Tween Start<T>(SceneObject target, float seconds, Func<T> read, Action<T, Vector3> show) => new Tween(target, seconds, () =>
    {
        var (rest, swings) = (read(), Swings(Math.Max(2, (int)(Rate * seconds))));
        return share =>
        {
            var place = Math.Clamp(share, 0, 1) * (swings.Length - 1);
            var index = Math.Min((int)place, swings.Length - 2);
            show(rest, Vector3.Lerp(swings[index], swings[index + 1], Ease.InOutSine.At(place - index)));
        };
    }).Eased(Ease.Linear);

    private Vector3[] Swings(int count)
    {
        var swings = new Vector3[count + 1];
        for (var i = 1; i < count; i++)
        {
            var direction = new Vector3(i % 2 == 0 ? -1 : 1) + Dice.InBall() * (Scatter / 180);
            swings[i] = Vector3.Clamp(direction, -Vector3.One, Vector3.One) * Strength * (Fades ? 1 - (i - 1f) / count : 1);
        }
        return swings;
    }
}
