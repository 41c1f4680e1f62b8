namespace Engine;

/// <summary>
/// Lets the bones under a root lag and sway as their object moves: bristles, ears, a tail. Each bone turns towards its first child.
/// Disabling it puts them back at rest.
/// </summary>
public sealed class SpringBone : Component
{
    private readonly List<Joint> _joints = [];

    /// <summary>The topmost bone; null is the component's own object.</summary>
    public SceneObject? Root { get; set; }

    /// <summary>The share of its way back to rest that a bone is pulled in each frame, from 0 to 1.</summary>
    public float Stiffness { get; set; } = 0.2f;

    /// <summary>The share of its speed that a bone loses in each frame, from 0 to 1.</summary>
    public float Damping { get; set; } = 0.25f;

    /// <summary>The furthest that a bone bends from rest, in degrees.</summary>
    public float MaxAngle { get; set; } = 40;

    /// <summary>Where the tip of a bone without children is, in its own space. Zero leaves such bones stiff.</summary>
    public Vector3 Tip { get; set; }

    protected override void OnEnabled()
    {
        foreach (var bone in (Root.OrNull() ?? Owner).Tree())
        {
            var tip = bone.Children.Count > 0 ? bone.Children[0].LocalPosition : Tip;
            if (tip != Vector3.Zero)
                _joints.Add(new Joint(bone, tip));
        }
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0)
            return;
        foreach (var joint in _joints)
            joint.Swing(this);
    }

    protected override void OnDisabled()
    {
        _joints.ForEach(joint => joint.Relax());
        _joints.Clear();
    }

    private sealed class Joint(SceneObject bone, Vector3 tip)
    {
        private Quaternion _rest = bone.LocalRotation;
        private Quaternion _bent = bone.LocalRotation;
        private Vector3? _position;
        private Vector3 _velocity;

        /// <summary>Undoes the bend. If an animation has posed the bone since, that pose is the new rest.</summary>
        public void Relax() => bone.LocalRotation = _rest = bone.LocalRotation == _bent ? _rest : bone.LocalRotation;

        public void Swing(SpringBone spring)
        {
            Relax();
            var (pivot, goal) = (bone.Position, bone.ToWorld(tip));
            var before = _position ?? goal;
            var free = Vector3.Lerp(before + _velocity * (1 - spring.Damping), goal, spring.Stiffness);

            var angle = Math.Min(Rotations.Angle(goal - pivot, free - pivot), spring.MaxAngle);
            bone.Rotation = Rotations.About(Vector3.Cross((goal - pivot).Normalized(), (free - pivot).Normalized()), angle) * bone.Rotation;
            (_bent, _position) = (bone.LocalRotation, bone.ToWorld(tip));
            _velocity = _position.Value - before;
        }
    }
}
