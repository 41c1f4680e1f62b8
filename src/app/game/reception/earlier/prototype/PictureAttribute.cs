namespace QRV;

/// <summary>What is saved of one frame of the prototype's wall. Photos are named without their extension.</summary>
public sealed class PictureAttribute
{
    /// <summary>The newest photo; empty while the frame is unused.</summary>
    public string pictureName = "";

    /// <summary>The frame's place on the wall.</summary>
    public int picturePos;

    public int childCount;

    /// <summary>The earlier photos of the same toy, oldest first.</summary>
    public List<string> childNames = [];
}
