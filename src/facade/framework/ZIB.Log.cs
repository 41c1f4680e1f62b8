/*
 * Forwards log entries to ULogZibApi, where the member's name selects the method and so the level.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The framework's log. Any thread may call it.</summary>
    public static class Log
    {
        private static readonly Target Service = InFramework("ULogZibApi");

        /// <summary>
        /// The array travels as a single argument of type object[]: Info("a", 1) sends one value
        /// holding two items. Spreading it would look for a method with two parameters.
        /// </summary>
        public static void Info(params object?[] objs) => Service.Call([Of(objs)]);

        public static void Debug(params object?[] objs) => Service.Call([Of(objs)]);

        public static void Warning(params object?[] objs) => Service.Call([Of(objs)]);

        public static void Error(params object?[] objs) => Service.Call([Of(objs)]);

        public static void Excepiton(params object?[] objs) => Service.Call([Of(objs)]);
    }
}
