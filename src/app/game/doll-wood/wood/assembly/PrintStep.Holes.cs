using Engine;

namespace Korvath.Repair.Wood;

// The fixings of a batch: how many are offered, and which holes take them.
public sealed partial class PrintStep
{
    /// <summary>Whether screw holes may open: from the first pick-up of a new screw until the tool comes.</summary>
    public bool _isOpen;

    /// <summary>The same for nuts.</summary>
    public bool _isOpen2;

    /// <summary>The hole of the chair's seat that is closed until the chair has turned to it.</summary>
    public BoxCollider? _tempScrewBoxCollider;

    private static ScrewManager Screws => ScrewManager.Instance;

    private static Screw2Manager Nuts => Screw2Manager.Instance;

    /// <summary>Opens the screw holes of the current piece.</summary>
    /// <param name="isSecond">Whether the screw is in its hole already, and only waits for the screwdriver.</param>
    public void OpenCreateCollider(ScrewManager screw, bool isSecond)
    {
        if (!_isOpen)
            return;
        var piece = _currentPart!.AsPiece();
        var holes = screw._screwMerge.Where(hole => piece.IsPaired
            ? Stem(hole.AsFixing().Key) == Stem(piece.ScrewKey)
            : hole.AsFixing().Key == piece.ScrewKey);
        foreach (var hole in piece.IsHead ? holes.Take(1) : holes)
        {
            hole.OpenAsHole();
            hole.SetDrawn(isSecond);
            hole.ShowHalo();
        }
    }

    /// <summary>Opens the nut holes of the current piece.</summary>
    public void OpenCreateCollider(Screw2Manager screw2)
    {
        if (!_isOpen2)
            return;
        var piece = _currentPart!.AsPiece();
        foreach (var hole in screw2._screwMerge)
        {
            var parts = hole.AsFixing().Parts;
            if (!piece.PartNumber.Contains(piece.IsPaired ? Stem(parts) : parts))
                continue;
            hole.OpenAsHole();
            hole.ShowHalo();
        }
        if (!IsChairSeat)
            return;
        _tempScrewBoxCollider = screw2.Named(WoodToys.ChairLeftNut).Require<BoxCollider>();
        _tempScrewBoxCollider.Enabled = false;
        GuideManager.Instance.HideGuide(WoodToys.ChairLeftNut);
    }

    /// <summary>Offers the nuts that an instrument had lost.</summary>
    public void OtherScrewsAssembly(string repairName)
    {
        Log.Info("进入替换其他螺丝环节");
        isRepairingScrews = true;
        if (Nuts._otherScrew.Count == 0)
            return;
        foreach (var hole in Nuts._otherScrew)
        {
            hole.OpenAsHole();
            hole.ShowHalo();
        }
        repairCount = WoodToys.ExtraNuts(repairName);
        Nuts._screwMerge.AddRange(Nuts._otherScrew.Take(repairCount));
        PartsManager.Instance.ShowParts(PartsManager.InstrumentNut, repairCount, isSceond: true);
    }

    /// <summary>With the first head piece screwed on, turns the toy to the screw of the second.</summary>
    public void TurnToSecondHeadScrew()
    {
        _currentPart = head2!;
        Log.Info(_currentPart.Name);
        TurnToSide(Screws.partNmae2).Then(() =>
        {
            _isOpen = true;
            OpenCreateCollider(Screws, isSecond: true);
            _isOpen = false;
            GuideManager.Instance.HideGuide(WoodToys.SecondHeadScrew(ToyName));
        });
    }

    private static string Stem(string key) => key.Split('-')[0];

    private void OfferScrews()
    {
        // The horse's head and tail share their screws, which go in once both are on.
        var sharesScrews = ToyName == WoodToys.Horse && WoodManager.Instance._repairPart == "0+2";
        if (sharesScrews && _names.Part == PieceName.FirstPart)
        {
            _breakingThing.RemoveAt(0);
            PropBad(haveLeft: _breakingThing.Count > 0);
            return;
        }
        if (sharesScrews)
            Screws._screwMerge.FindAll(hole => hole.AsFixing().Parts == WoodToys.HorseSharedScrews).ForEach(WoodObjects.OpenAsHole);
        if (IsCarBumper(_names))
            _currentRepairObj.SwingTo(_names.Side, ToySeconds);
        PartsManager.Instance.ShowParts(PartsManager.Screw, _names.FixingCount, isSceond: false);
    }

    private void OfferNuts()
    {
        var kind = WoodToys.IsInstrument(ToyName) ? PartsManager.InstrumentNut : PartsManager.PlainNut;
        PartsManager.Instance.ShowParts(kind, _names.FixingCount, isSceond: false);
        if (IsChairSeat)
            _currentRepairObj.SwingTo(WoodToys.ChairRightView, ToySeconds);
    }
}
