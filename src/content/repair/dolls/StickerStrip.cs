/*
 * Lays out a StripPanel of stickers to drag, leaves the panel hidden with its rect in the Ui's
 * _stickersChosePanel, and wires the strip's arrows, camera, tick and container into a
 * StickersChoseManager.
 */
using Engine;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>The strip of stickers for a doll's seams.</summary>
internal static class StickerStrip
{
    public static void AddTo(Workshop workshop)
    {
        var strip = new StripPanel(workshop.Root, "stickers");
        workshop.Ui._stickersChosePanel = strip.Panel.Hidden().Require<UiRect>();
        strip.Canvas.Add<StickersChoseManager>(chooser =>
        {
            (chooser._container, chooser._upArrow, chooser._downArrow) = (strip.Container, strip.UpArrow, strip.DownArrow);
            (chooser._3DCamera, chooser._completeButton) = (strip.Camera, strip.Tick);
            (chooser._textureList, chooser._num) = ([.. Stickers.All], Stickers.All.Count);
            // Slots and cards are added in the order of Stickers.All, as in _textureList, so the
            // three lists run in step.
            foreach (var picture in Stickers.All)
            {
                var slot = StripPanel.AddSlot(strip.Container.Owner);
                chooser._itemList.Add(slot);
                chooser._dragObjectList.Add(
                    slot.Part(picture.Name, Card, Materials.Sprite(picture)).At(0, 0, -20).Touchable(new Vector3(150, 150, 2)));
            }
        });
    }

    private static Shape Card() => Shape.Card(StripPanel.ItemSize, StripPanel.ItemSize);
}
