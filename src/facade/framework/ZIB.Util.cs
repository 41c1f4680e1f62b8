/*
 * Forwards path, ray, thread and time helpers to UtilZibApi, looked up by member name and declared
 * parameter types. The ray tests form a grid: a SceneObject or a Collider as target, one or all
 * hits, a bare bool or a tuple with the hit data, and one to three arguments. Each cell is a call
 * of its own, so a change to one is not picked up by the others. The tuples are the Tellimo.Vomo
 * type named by the aliases, not System.Tuple.
 */
using Engine;
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;
using AllHits = Tellimo.Vomo.Tuple<bool, Engine.RayHit[]>;
using NearestHit = Tellimo.Vomo.Tuple<bool, Engine.RayHit>;

public static partial class ZIB
{
    /// <summary>Paths, rays through the pointer, threads and Unix time.</summary>
    public static class Util
    {
        private static readonly Target Service = InFramework("UtilZibApi");

        /// <summary>
        /// The rest of the parts stay together as one string[]: BuildPath("a", "b", "c") sends "a"
        /// and an array of two. BuildPath("a") sends "a" and an empty array.
        /// </summary>
        public static string? BuildPath(string path0, params string[] paths) => Service.Ask<string>([Of(path0), Of(paths)]);

        /// <summary>
        /// Null, not an empty list, when no result comes back.
        /// </summary>
        public static List<PointerHit>? RayCast() => Service.Ask<List<PointerHit>>();

        public static List<PointerHit>? RayCast(int layerMask) => Service.Ask<List<PointerHit>>([Of(layerMask)]);

        public static bool RayCastIsOnTop(SceneObject target) => Service.Ask<bool>([Of(target)]);

        /// <summary>
        /// The second argument is the layer mask here, whereas in the RayHitByMouse family the
        /// second one is the distance.
        /// </summary>
        public static bool RayCastIsOnTop(SceneObject target, int layerMask) => Service.Ask<bool>([Of(target), Of(layerMask)]);

        /// <summary>
        /// The tuple itself is null without a result, so test it before reading the bool inside.
        /// Leaving out maxDistance or layerMask sends fewer arguments, and the target settles what
        /// then applies.
        /// </summary>
        public static NearestHit? RayHitByMouseDetail(SceneObject target) => Service.Ask<NearestHit>([Of(target)]);

        public static NearestHit? RayHitByMouseDetail(SceneObject target, float maxDistance) =>
            Service.Ask<NearestHit>([Of(target), Of(maxDistance)]);

        /// <summary>
        /// A layer mask can only be given together with a distance. RayHitByMouseDetail(target, 8)
        /// converts 8 to a float and uses it as maxDistance.
        /// </summary>
        public static NearestHit? RayHitByMouseDetail(SceneObject target, float maxDistance, int layerMask) =>
            Service.Ask<NearestHit>([Of(target), Of(maxDistance), Of(layerMask)]);

        /// <summary>
        /// Asks the target's own bool method and does not unpack the tuple of RayHitByMouseDetail.
        /// No result reads as false, the same as a miss.
        /// </summary>
        public static bool RayHitByMouse(SceneObject target) => Service.Ask<bool>([Of(target)]);

        public static bool RayHitByMouse(SceneObject target, float maxDistance) => Service.Ask<bool>([Of(target), Of(maxDistance)]);

        public static bool RayHitByMouse(SceneObject target, float maxDistance, int layerMask) =>
            Service.Ask<bool>([Of(target), Of(maxDistance), Of(layerMask)]);

        /// <summary>
        /// Differs from RayHitByMouseDetail in the second item, which is an array of RayHit. The
        /// cast in Ask needs exactly this tuple type, so the aliases cannot be swapped.
        /// </summary>
        public static AllHits? RayHitByMouseDetailAll(SceneObject target) => Service.Ask<AllHits>([Of(target)]);

        public static AllHits? RayHitByMouseDetailAll(SceneObject target, float maxDistance) =>
            Service.Ask<AllHits>([Of(target), Of(maxDistance)]);

        public static AllHits? RayHitByMouseDetailAll(SceneObject target, float maxDistance, int layerMask) =>
            Service.Ask<AllHits>([Of(target), Of(maxDistance), Of(layerMask)]);

        public static bool RayHitByMouseAll(SceneObject target) => Service.Ask<bool>([Of(target)]);

        public static bool RayHitByMouseAll(SceneObject target, float maxDistance) => Service.Ask<bool>([Of(target), Of(maxDistance)]);

        public static bool RayHitByMouseAll(SceneObject target, float maxDistance, int layerMask) =>
            Service.Ask<bool>([Of(target), Of(maxDistance), Of(layerMask)]);

        /// <summary>
        /// The Collider versions repeat the SceneObject ones with another declared type. A collider
        /// must be passed as a Collider for Of to record that type and reach these methods.
        /// </summary>
        public static NearestHit? RayHitByMouseDetail(Collider target) => Service.Ask<NearestHit>([Of(target)]);

        public static NearestHit? RayHitByMouseDetail(Collider target, float maxDistance) =>
            Service.Ask<NearestHit>([Of(target), Of(maxDistance)]);

        public static NearestHit? RayHitByMouseDetail(Collider target, float maxDistance, int layerMask) =>
            Service.Ask<NearestHit>([Of(target), Of(maxDistance), Of(layerMask)]);

        public static bool RayHitByMouse(Collider target) => Service.Ask<bool>([Of(target)]);

        public static bool RayHitByMouse(Collider target, float maxDistance) => Service.Ask<bool>([Of(target), Of(maxDistance)]);

        public static bool RayHitByMouse(Collider target, float maxDistance, int layerMask) =>
            Service.Ask<bool>([Of(target), Of(maxDistance), Of(layerMask)]);

        public static AllHits? RayHitByMouseDetailAll(Collider target) => Service.Ask<AllHits>([Of(target)]);

        public static AllHits? RayHitByMouseDetailAll(Collider target, float maxDistance) =>
            Service.Ask<AllHits>([Of(target), Of(maxDistance)]);

        public static AllHits? RayHitByMouseDetailAll(Collider target, float maxDistance, int layerMask) =>
            Service.Ask<AllHits>([Of(target), Of(maxDistance), Of(layerMask)]);

        public static bool RayHitByMouseAll(Collider target) => Service.Ask<bool>([Of(target)]);

        public static bool RayHitByMouseAll(Collider target, float maxDistance) => Service.Ask<bool>([Of(target), Of(maxDistance)]);

        public static bool RayHitByMouseAll(Collider target, float maxDistance, int layerMask) =>
            Service.Ask<bool>([Of(target), Of(maxDistance), Of(layerMask)]);

        /// <summary>
        /// The job receives threadState as its object argument. The state is declared as object, so
        /// a null or a value of another type does not affect the lookup.
        /// </summary>
        public static void RunInNewThread(WaitCallback job, object? threadState) => Service.Call([Of(job), Of(threadState)]);

        /// <summary>
        /// Nothing comes back, so the caller cannot tell from this call whether the job has run.
        /// Let the job itself signal its end if that matters.
        /// </summary>
        public static void RunInMainThread(Action job) => Service.Call([Of(job)]);

        /// <summary>
        /// Without a result this is default(DateTime), 1 January of the year 1, and not the start
        /// of Unix time in 1970.
        /// </summary>
        public static DateTime DateTimeFromTimestamp(string timestamp) => Service.Ask<DateTime>([Of(timestamp)]);

        public static DateTime DateTimeFromTimestamp(uint timestamp) => Service.Ask<DateTime>([Of(timestamp)]);

        public static DateTime DateTimeFromTimestampMS(string timestampMs) => Service.Ask<DateTime>([Of(timestampMs)]);

        /// <summary>
        /// Takes a long because present times in milliseconds, about 1,700,000,000,000, exceed the
        /// uint limit of 4,294,967,295 that holds for the overload in seconds.
        /// </summary>
        public static DateTime DateTimeFromTimestampMS(long timestampMs) => Service.Ask<DateTime>([Of(timestampMs)]);

        /// <summary>
        /// The result is text, or null without a result. The capital S differs from
        /// DateTimeFromTimestamp and belongs to the name that is looked up.
        /// </summary>
        public static string? DateTimeToTimeStamp(DateTime datetime) => Service.Ask<string>([Of(datetime)]);

        public static string? DateTimeToTimeStampMS(DateTime datetime) => Service.Ask<string>([Of(datetime)]);
    }
}
