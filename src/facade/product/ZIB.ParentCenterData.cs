/*
 * Reads the child's details from ParentCenterDataZibApi by member name; without a result the age
 * is 0 and the texts are null, so treat those as unknown.
 */
using Korvath.Facade;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The child's age and name.</summary>
    public static class ParentCenterData
    {
        private static readonly Target Service = InProduct("ParentCenter.ParentCenterDataZibApi");

        public static int BabyAge() => Service.Ask<int>();

        public static string? BabyAgeForAnalytics() => Service.Ask<string>();

        public static string? Name() => Service.Ask<string>();
    }
}
