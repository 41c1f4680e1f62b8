using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace QRV;

/// <summary>The prototype of the photo wall: a frame for each toy, listed in an XML file. The scene's buttons work it.</summary>
public sealed partial class TestShot : Singleton<TestShot>
{
    /// <summary>A frame's pin.</summary>
    public const string Pin = "tuding";

    private const float ReminderSeconds = 5;

    private static readonly Shake Reminder = new(new Vector3(0, 0, 30));

    /// <summary>For a photo that has just been hung.</summary>
    [FilledByScene]
    public Shader _pictureShader = null!;

    /// <summary>The frames. Each has a <see cref="Picture"/>, and shows its photo itself.</summary>
    [FilledByScene]
    public List<SceneObject> pictureList = [];

    /// <summary>What is tapped to look at each half of the wall.</summary>
    [FilledByScene]
    public List<SceneObject> wallCollider = [];

    [FilledByScene]
    public SceneObject _showTow = null!, _showMore = null!;

    /// <summary>Ends a look at the wall, and shakes now and then to say so.</summary>
    [FilledByScene]
    public SceneObject closeBtn = null!;

    /// <summary>The next free frame.</summary>
    public int index;

    private string currentObj = "muma";
    private List<PictureAttribute> attrList = [];
    private float timer;

    /// <summary>Where the photos lie.</summary>
    public static string Folder => Device.Current.DataFolder + "/";

    private static string _picturePath => Folder + "pictureData.xml";

    public static string PathOf(string pictureName) => $"{Folder}{pictureName}.png";

    /// <inheritdoc cref="PhotoManager.LoadPhotoByIO"/>
    public static Texture? LoadPhotoByIO(string path) => PhotoShelf.Load(path);

    /// <summary>The record of the frame whose photo has a toy's name, followed by nothing but digits.</summary>
    public PictureAttribute? FindSame(string? name) => name is null ? null : attrList.Take(pictureList.Count).FirstOrDefault(record =>
        record.pictureName.StartsWith(name, StringComparison.Ordinal) && record.pictureName[name.Length..].All(char.IsAsciiDigit));

    public List<PictureAttribute> GetAttributeList() => attrList;

    public string GetCurrentObjName() => currentObj;

    public void SetCurrentObjName(string name) => currentObj = name;

    public void SaveData() => XmlUtility.SerializeXmlToFile(_picturePath, attrList);

    /// <summary>Closes the albums.</summary>
    public void HideShow() => (_showTow.IsActive, _showMore.IsActive) = (false, false);

    protected override void OnFirstFrame()
    {
        // A file can say that a record is nil.
        attrList = [.. XmlUtility.DeserializeXmlFromFile<List<PictureAttribute?>>(_picturePath)?.OfType<PictureAttribute>() ?? []];
        if (attrList.Count > 0)
            LoadPicture();
    }

    protected override void OnFrame()
    {
        if (!closeBtn.IsLive)
            return;
        timer += Clock.Delta;
        if (timer <= ReminderSeconds)
            return;
        Reminder.Rotation(closeBtn, 1);
        timer = 0;
    }

    private static void ShowIn(SceneObject frame, Texture photo, Shader shader)
    {
        var material = frame.Require<MeshVisual>().Material;
        (material.Shader, material.Texture, frame.IsActive) = (shader, photo, true);
    }

    private void LoadPicture()
    {
        foreach (var (record, frame) in attrList.Zip(pictureList))
        {
            record.picturePos = index++;
            frame.Require<Picture>().attribute = record;
            if (LoadPhotoByIO(PathOf(record.pictureName)) is { } photo)
                ShowIn(frame, photo, Shader.Unlit);
        }
        wallCollider.SetActive(true);
    }
}
