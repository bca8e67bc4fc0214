using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

// What developer code puts on the WATCH and COMMAND tabs of the on-screen console. The log knows nothing of the console,
// so the console lends the log's facade these members.
public static class DebugConsole
{
    private static readonly PerRun<List<ZWatchItem>> _watchItemList = new();
    private static readonly PerRun<List<ZCommandItem>> _commandItemList = new();

    extension(Debug)
    {
        public static List<ZWatchItem> watchItemList => _watchItemList.Value ??= [];
        public static List<ZCommandItem> commandItemList => _commandItemList.Value ??= [];

        /// <summary>Shows the console, with a logger of its own unless the settings already have one that writes there.</summary>
        public static void TurnOnConsole()
        {
            Debug.LoadOnce();
            if (Debug.activeLoggerList.Exists(listed => listed.writerList.Exists(writer => writer is ZLogGUIWriter)))
                return;
            var logger = new ZLogger();
            logger.SetDefault();
            Debug.AddActiveLogger(logger);
        }

        /// <summary>Lists an object, from where it can be opened in the inspector.</summary>
        public static void WatchInstance(object _instance, string _alias = "") =>
            Debug.watchItemList.Add(ZWatchItem.CreateInstance(_instance, _alias));

        /// <summary>Shows a field or property of an object as it changes.</summary>
        public static void WatchContinue(string _fieldName, object _instance, string _alias = "")
        {
            if (!Debug.watchItemList.Exists(item => item.IsContinuing(_fieldName, _instance)))
                Debug.watchItemList.Add(ZWatchItem.CreateMember(_fieldName, _instance, _alias));
        }

        /// <summary>Shows a value under a name until the next call with that name.</summary>
        public static void WatchOnce(string _watchName, object? _watchValue)
        {
            string text = ZMember.TextOf(_watchValue);
            if (Debug.watchItemList.Find(item => item.type == ZWatchItem.WatchType.ONCE && item.variableName == _watchName) is { } listed)
                listed.updateValue(text);
            else
                Debug.watchItemList.Add(ZWatchItem.CreateVariable(_watchName, text));
        }

        /// <summary>Objects need no registering: their members are found when they are asked for.</summary>
        public static void RegistInstance(object _instance, string _alias = "") { }

        /// <summary>Offers a method without parameters on the COMMAND tab.</summary>
        public static void AddCommand(string _methodName, object _instance) =>
            Debug.commandItemList.Add(new ZCommandItem(_methodName, _instance));
    }
}
