namespace Korvath.Repair.Wood;

/// <summary>The toys, and the fixings of theirs, that the stages treat in a way of their own.</summary>
public static class WoodToys
{
    public const string Penguin = nameof(ModelName.企鹅卷笔刀);
    public const string Guitar = nameof(ModelName.木吉他);
    public const string Xylophone = nameof(ModelName.木琴);
    public const string Piano = nameof(ModelName.木钢琴);
    public const string Horse = nameof(ModelName.木马);
    public const string Chair = nameof(ModelName.椅子);
    public const string Helicopter = nameof(ModelName.直升机);
    public const string Car = nameof(ModelName.小熊玩具车);

    // The chair's seat has a nut on either side, and its arm one more.
    public const string ChairRightNut = "1&右&X&螺母0&-1";
    public const string ChairLeftNut = "1&左&X&螺母1&1";
    public const string ChairArmNut = "2&左&X&螺母2&1";

    /// <summary>The chair's views of its right and left side while part 1 goes back on.</summary>
    public const string ChairRightView = "组装面1-1", ChairLeftView = "组装面1-2";

    /// <summary>The number of the penguin's second head piece, and the key of its screws.</summary>
    public const string PenguinSecondHead = "0-0";

    /// <summary>The key of the screws that the horse's head and tail share.</summary>
    public const string HorseSharedScrews = "0-2";

    public static bool IsInstrument(string toy) => ExtraNuts(toy) > 0;

    /// <summary>How many more nuts an instrument has lost when its part 0 is broken.</summary>
    public static int ExtraNuts(string toy) => toy switch
    {
        Xylophone or Guitar => 4,
        Piano => 3,
        _ => 0,
    };

    /// <summary>Whether the toy has a pair of head pieces. Its pieces and screws go back only on the side that is in view.</summary>
    public static bool HasHeadPair(string toy) => toy is Car or Penguin;

    /// <summary>The screw of the second head piece.</summary>
    public static string SecondHeadScrew(string toy) => toy == Car ? "2&左上&X&螺丝3&2-1" : "0&左&-Z&螺丝4&0-0";
}
