using Engine;

namespace Tellimo;

/// <summary>Small operations on UI graphics.</summary>
public static class GraphicExtension
{
    public static void SetColor(this UiGraphic self, float r, float g, float b, float a) => self.Color = new Color(r, g, b, a);
}
