using Engine;

namespace Tellimo.Product;

/// <summary>Plays named runs of pictures on the UI image of its object.</summary>
public sealed class ImageAnimation : Component
{
    [FilledByScene]
    public Data[] dataList = [];
    public string? autoPlayAnimName;
    public bool autoPlayLoop;

    private UiImage? graphic;
    private int curSpriteIndex;
    private int tarSpriteIndex;
    private int playFlag;
    private float playTimeLeft;
    private bool loop;

    public sealed class Data
    {
        public string name = "";
        public Texture[] sprites = [];
        public int fps;
    }

    public Data? CurAnimation { get; private set; }

    public int CurrentSpriteIndex => curSpriteIndex;

    /// <summary>True when nothing plays, or on the run's last picture, whichever way it is going.</summary>
    public bool IsEndOfCurAnimation => CurAnimation == null || curSpriteIndex == CurAnimation.sprites.Length - 1;

    public void Play(string animName, bool reverse, bool loop)
    {
        if (Find(animName) is not { sprites.Length: > 0 } animation)
            return;

        var last = animation.sprites.Length - 1;
        CurAnimation = animation;
        (curSpriteIndex, tarSpriteIndex, playFlag) = reverse ? (last, 0, -1) : (0, last, 1);
        Show(animation, curSpriteIndex);
        playTimeLeft = 1f / animation.fps;
        this.loop = loop;
    }

    /// <summary>Goes on after <see cref="Stop"/>.</summary>
    public void Play() => playTimeLeft = 0;

    /// <summary>Shows one picture and holds it.</summary>
    public void Goto(string animName, int spriteIndex)
    {
        if (spriteIndex < 0 || Find(animName) is not { } animation || spriteIndex >= animation.sprites.Length)
            return;
        loop = false;
        playTimeLeft = float.PositiveInfinity;
        Show(animation, spriteIndex);
    }

    /// <summary>Freezes on the present picture, or forgets the run altogether.</summary>
    public void Stop(bool removeAnimation)
    {
        playTimeLeft = removeAnimation ? 0 : float.PositiveInfinity;
        if (!removeAnimation)
            return;
        CurAnimation = null;
        curSpriteIndex = tarSpriteIndex = 0;
        loop = false;
    }

    protected override void OnCreated()
    {
        graphic = Get<UiImage>();
        if (!string.IsNullOrEmpty(autoPlayAnimName))
            Play(autoPlayAnimName, reverse: false, autoPlayLoop);
    }

    protected override void OnFrame()
    {
        if (CurAnimation is not { } animation || (!loop && curSpriteIndex == tarSpriteIndex))
            return;
        if (playTimeLeft <= 0)
            Advance(animation);
        if (playTimeLeft > 0)
            playTimeLeft -= Clock.Delta;
    }

    private void Advance(Data animation)
    {
        playTimeLeft += 1f / animation.fps;
        if (curSpriteIndex != tarSpriteIndex)
            curSpriteIndex += playFlag;
        Show(animation, curSpriteIndex);

        // A loop's two ends count as one picture, so the next pass starts at its second.
        if (loop && curSpriteIndex == tarSpriteIndex)
            curSpriteIndex = playFlag > 0 ? 0 : animation.sprites.Length - 1;
    }

    private Data? Find(string animName) => Array.Find(dataList, animation => animation.name == animName);

    private void Show(Data animation, int index) => graphic?.Texture = animation.sprites[index];
}
