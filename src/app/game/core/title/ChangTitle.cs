using Engine;
using Tellimo.Vomo;

namespace Tellimo.Korvath;

/// <summary>Gives a title image the picture that is named after the UI language, or else the English one.</summary>
public sealed class ChangTitle : Component
{
    private const float ShownSize = 0.7f;

    [FilledByScene]
    public List<Texture> m_TitleList = [];

    public void Change()
    {
        var image = Require<UiImage>();
        image.Texture = Named(BasicEntry.Ins.GetLanguage()) ?? Named("en");
        image.FitToTexture();
        image.Rect.Size *= ShownSize;
    }

    protected override void OnFirstFrame() => Change();

    private Texture? Named(string language) => m_TitleList.Find(picture => picture.Name == language);
}
