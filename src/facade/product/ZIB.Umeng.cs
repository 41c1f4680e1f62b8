/*
 * Passes analytics reports on to a single target: each method wraps its arguments with Of, in
 * declared order, and makes one Service.Call that hands nothing back. The methods share no state
 * but Service, so a begin and its end, or a level's start and its outcome, are not paired or
 * checked here; the caller keeps that order. Overloads are told apart by parameter types, and the
 * arguments sent mirror the overload chosen.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Analytics: the economy, levels, events, durations and pages.</summary>
    public static class Umeng
    {
        private static readonly Target Service = InProduct("UmengZibApi");

        public static void Pay(float cash, int source, float coin) => Service.Call([Of(cash), Of(source), Of(coin)]);

        /// <summary>
        /// Amount and price travel as given, without being multiplied: Buy("hat", 3, 2.5f) sends 3
        /// and 2.5, not 7.5.
        /// </summary>
        public static void Buy(string item, int amount, float price) => Service.Call([Of(item), Of(amount), Of(price)]);

        public static void Use(string item, int amount, float price) => Service.Call([Of(item), Of(amount), Of(price)]);

        public static void StartLevel(string level) => Service.Call([Of(level)]);

        public static void FinishLevel(string level) => Service.Call([Of(level)]);

        public static void FailLevel(string level) => Service.Call([Of(level)]);

        public static void SetUserLevel(int level) => Service.Call([Of(level)]);

        public static void Bonus(float coin, int source) => Service.Call([Of(coin), Of(source)]);

        /// <summary>
        /// The item form of a bonus. A call with just two numbers takes the coin form instead,
        /// which carries no amount or price.
        /// </summary>
        public static void Bonus(string item, int amount, float price, int source) =>
            Service.Call([Of(item), Of(amount), Of(price), Of(source)]);

        public static void Event(string eventName) => Service.Call([Of(eventName)]);

        public static void Event(string eventName, bool toHash) => Service.Call([Of(eventName), Of(toHash)]);

        /// <summary>
        /// A bare null as the second argument does not compile, since it fits both the label and
        /// the dictionary overload; a typed null picks its overload.
        /// </summary>
        public static void Event(string eventName, string label) => Service.Call([Of(eventName), Of(label)]);

        /// <summary>
        /// The type of the third argument decides its meaning: Event("a", "b", true) sends a label
        /// and the flag, while Event("a", "b", "c") sends a key and its value.
        /// </summary>
        public static void Event(string eventName, string label, bool toHash) => Service.Call([Of(eventName), Of(label), Of(toHash)]);

        public static void Event(string eventName, Dictionary<string, string> attributes) => Service.Call([Of(eventName), Of(attributes)]);

        public static void Event(string eventName, Dictionary<string, string> attributes, bool toHash) =>
            Service.Call([Of(eventName), Of(attributes), Of(toHash)]);

        public static void Event(string eventName, string key, string value) => Service.Call([Of(eventName), Of(key), Of(value)]);

        public static void Event(string eventName, string key, string value, bool toHash) =>
            Service.Call([Of(eventName), Of(key), Of(value), Of(toHash)]);

        /// <summary>
        /// An int in third place is sent as the value; a bool there selects the overload with
        /// toHash.
        /// </summary>
        public static void Event(string eventName, Dictionary<string, string> attributes, int value) =>
            Service.Call([Of(eventName), Of(attributes), Of(value)]);

        public static void Event(string eventName, Dictionary<string, string> attributes, int value, bool toHash) =>
            Service.Call([Of(eventName), Of(attributes), Of(value), Of(toHash)]);

        /// <summary>
        /// Sends the same arguments as the two-argument dictionary overload of Event. Having no
        /// overloads of its own, it also accepts a bare null.
        /// </summary>
        public static void EventWithDict(string eventName, Dictionary<string, string> attributes) =>
            Service.Call([Of(eventName), Of(attributes)]);

        public static void EventBegin(string eventName) => Service.Call([Of(eventName)]);

        public static void EventBegin(string eventName, bool toHash) => Service.Call([Of(eventName), Of(toHash)]);

        public static void EventBegin(string eventName, string label) => Service.Call([Of(eventName), Of(label)]);

        public static void EventBegin(string eventName, string label, bool toHash) => Service.Call([Of(eventName), Of(label), Of(toHash)]);

        public static void EventBegin(string eventName, string label, string value) => Service.Call([Of(eventName), Of(label), Of(value)]);

        public static void EventBgin(string eventName, string label, string value, bool toHash) =>
            Service.Call([Of(eventName), Of(label), Of(value), Of(toHash)]);

        /// <summary>
        /// No handle comes back from EventBegin, so the caller has to name the event again to say
        /// which one ends.
        /// </summary>
        public static void EventEnd(string eventName) => Service.Call([Of(eventName)]);

        public static void EventEnd(string eventName, bool toHash) => Service.Call([Of(eventName), Of(toHash)]);

        public static void EventEnd(string eventName, string label) => Service.Call([Of(eventName), Of(label)]);

        public static void EventEnd(string eventName, string label, bool toHash) => Service.Call([Of(eventName), Of(label), Of(toHash)]);

        public static void EventEnd(string eventName, string key, string value) => Service.Call([Of(eventName), Of(key), Of(value)]);

        public static void EventEnd(string eventName, string key, string value, bool toHash) =>
            Service.Call([Of(eventName), Of(key), Of(value), Of(toHash)]);

        /// <summary>
        /// The duration is a whole number of milliseconds: a caller that measured 1.5 seconds
        /// passes 1500.
        /// </summary>
        public static void EventDuration(string eventName, int milliseconds) => Service.Call([Of(eventName), Of(milliseconds)]);

        public static void EventDuration(string eventName, int milliseconds, bool toHash) =>
            Service.Call([Of(eventName), Of(milliseconds), Of(toHash)]);

        public static void EventDuration(string eventName, string label, int milliseconds) =>
            Service.Call([Of(eventName), Of(label), Of(milliseconds)]);

        public static void EventDuration(string eventName, string label, int milliseconds, bool toHash) =>
            Service.Call([Of(eventName), Of(label), Of(milliseconds), Of(toHash)]);

        /// <summary>
        /// The open page is not remembered here, so PageEnd needs the page name again.
        /// </summary>
        public static void PageBegin(string pageName) => Service.Call([Of(pageName)]);

        public static void PageEnd(string pageName) => Service.Call([Of(pageName)]);
    }
}
