/*
 * Forwards the parental gate, login state and cloud saves to GameCenterZibApi in the product's
 * main module. Results of the gate and the saves arrive through callbacks, because Call returns
 * nothing. The typed saves check the platform before calling, while the binary ones are forwarded
 * everywhere.
 */
using Korvath.Facade;
using Tellimo.Vomo.ZibApi;
using Tellimo.Vomo.ZibApi.DataConvert;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The parental gate, the login and cloud saves.</summary>
    public static class GameCenter
    {
        private static readonly Target Service = InProduct("GameCenterZibApi");

        public static void VerifyShow(Action onComplete, Action onCancel) => Service.Call([Of(onComplete), Of(onCancel)]);

        public static void VerifyShow(ParentCenterVerifyType type, Action onComplete, Action onCancel) =>
            Service.Call([Of(type), Of(onComplete), Of(onCancel)]);

        public static bool VerifyIsShown() => Service.Ask<bool>();

        public static bool IsLogin() => Service.Ask<bool>();

        public static void FefreshLoginStat() => Service.Call();

        /// <summary>Android only.</summary>
        public static void UploadGameData<T>(T data, Action onSuccess, Action<string> onFailed)
        {
            // On other platforms the method returns without a call, so neither onSuccess nor
            // onFailed is invoked. Do not wait for them there.
            if (ZibApi.IsPlatform((int)ZibApiPlatform.Android))
                Service.Call([Of(data), Of(onSuccess), Of(onFailed)], typeof(T));
        }

        /// <summary>
        /// The raw form needs no type argument, since its data is declared as byte[].
        /// </summary>
        public static void UploadGameDataBinary(byte[] data, Action onSuccess, Action<string> onFailed) =>
            Service.Call([Of(data), Of(onSuccess), Of(onFailed)]);

        /// <summary>Android only.</summary>
        public static void FetchGameData<T>(Action<T> onData, Action<string> onFailed)
        {
            // T is sent twice: as the type argument, and inside the declared type Action<T> of
            // onData. Both must name the same type. Off Android neither callback is invoked.
            if (ZibApi.IsPlatform((int)ZibApiPlatform.Android))
                Service.Call([Of(onData), Of(onFailed)], typeof(T));
        }

        public static void FetchGameDataBinary(Action<byte[]> onData, Action<string> onFailed) => Service.Call([Of(onData), Of(onFailed)]);
    }
}
