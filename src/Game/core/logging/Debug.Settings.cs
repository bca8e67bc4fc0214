using System;
using System.Collections.Generic;
using System.Threading;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

// Which loggers exist. The settings are read at the first logging call of a launch.
public static partial class Debug
{
    public const string settingDataAssetName = "Setting";
    public const string settingDataFileName = settingDataAssetName + ".xml";

    private static readonly PerRun<Setup> _setup = new();
    private static readonly Lock Loading = new();

    public enum State
    {
        /// <summary>Nothing has been logged yet.</summary>
        NONE = 0,

        /// <summary>There are no settings; records are dropped.</summary>
        FIRST = 1,
        READY = 100,

        /// <summary>The settings were unreadable; logging is off.</summary>
        LOAD_ERROR = 200,
    }

    public static State state => Current.State;
    public static ZLogCategoryData? logCategory => Current.Categories;
    public static List<ZLogger> loggerList => Current.Loggers;
    public static List<ZLogger> activeLoggerList => Current.ActiveLoggers;

    private static Setup Current
    {
        get
        {
            lock (Loading)
                return _setup.Value ??= new Setup();
        }
    }

    /// <summary>Reads the settings; their loggers take the place of any earlier ones.</summary>
    public static void loadSetting()
    {
        EngineLog.Received -= ZLogCallbackManager.Relay;
        EngineLog.Received += ZLogCallbackManager.Relay;

        Current.ActiveLoggers = [];
        if (ReadSettings("LogSettingData") is not { } settings)
            return;

        Current.Loggers = settings.loggerList;
        Current.Categories = settings.logCategory;
        Current.ActiveLoggers = settings.loggerList.FindAll(logger => logger.isActive);
        Current.State = State.READY;
        activeLoggerList.ForEach(logger => logger.Init());
    }

    public static void Reset() => loadSetting();

    /// <summary>Logs to one more logger, from now on.</summary>
    public static void AddActiveLogger(ZLogger _logger)
    {
        LoadOnce();
        _logger.Init();
        Current.ActiveLoggers = [.. activeLoggerList, _logger];
    }

    /// <summary>Reads only the categories, for a settings editor.</summary>
    public static void LoadCategoryData()
    {
        if (ReadSettings(nameof(LoadCategoryData)) is { } settings)
            Current.Categories = settings.logCategory;
    }

    /// <summary>Gives a settings editor one logger and the three categories to start from.</summary>
    public static void SetDefault()
    {
        var logger = new ZLogger();
        logger.SetDefault();
        Current.Loggers = [logger];
        Current.Categories = new ZLogCategoryData
        {
            categoryItemList =
            [
                new() { name = nameof(LogCategory.Default), isDefault = true },
                new() { name = nameof(LogCategory.Debug), color = CategoryColors.Warning },
                new() { name = nameof(LogCategory.InGame), color = CategoryColors.SelectedGreen },
            ],
        };
    }

    /// <summary>Reads the settings if nothing has logged yet, so that their loggers can be looked at.</summary>
    public static void LoadOnce()
    {
        lock (Loading)
        {
            if (state == State.NONE)
                loadSetting();
        }
    }

    private static ZLogSettingData? ReadSettings(string _purpose)
    {
        if (Resources.Text(settingDataAssetName) is not { } xml)
        {
            Current.State = State.FIRST;
            return null;
        }
        try
        {
            return ZLogSettingReader.Read(xml);
        }
        catch (Exception error)
        {
            Current.State = State.LOAD_ERROR;
            EngineLog.Error($"{_purpose} load error : {error.Message}");
            return null;
        }
    }

    private sealed class Setup
    {
        public State State;
        public ZLogCategoryData? Categories;
        public List<ZLogger> Loggers = [];
        public List<ZLogger> ActiveLoggers = [];
    }
}
