namespace Korvath.Reception;

/// <summary>The customers: an animal, a hyphen and the number of its portrait. The content builds each look under its name.</summary>
public static class CustomerNames
{
    public const string Fox = "狐狸-0", Loris = "蜂猴-1", Bunny = "兔子-2", Mouse = "老鼠-3", Tamsi = "Tamsi-4";
}
