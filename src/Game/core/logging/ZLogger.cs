using System;
using System.Collections.Generic;

namespace Zelvorn.Game.Core.Logging;

/// <summary>One configured logger: it passes the records of its levels and categories on to its writers.</summary>
public sealed class ZLogger
{
    public bool isActive = true;
    public string name = "";
    public bool isEditorOpen = true;
    public LoggerType loggerType;
    public bool isInfoEnable = true;
    public bool isWarnningEnable = true;
    public bool isErrorEnable = true;
    public List<string> categoryStringList = [];
    public List<ZLogWriter> writerList = [];

    private List<LogCategory>? _categoryList;

    public enum LoggerType
    {
        DEFAULT = 0,

        /// <summary>Writes nothing while the game runs.</summary>
        EDIT_ONLY = 1,
    }

    /// <summary>The forms in which a writer can put a record.</summary>
    public enum FormatterType
    {
        DEFAULT = 0,
        XML = 1,
        JSON = 2,
    }

    /// <summary>Set by a settings editor while it has unsaved changes.</summary>
    public bool isChanged { get; set; }

    public void Init()
    {
        categoryStringList.RemoveAll(category => !Enum.IsDefined(typeof(LogCategory), category));
        writerList.ForEach(writer => writer.Init());
    }

    public void SetDefault()
    {
        name = "Default Logger";
        loggerType = LoggerType.DEFAULT;
        isInfoEnable = isWarnningEnable = isErrorEnable = true;
        categoryStringList = [.. Enum.GetNames<LogCategory>()];
        _categoryList = null;
        writerList = [LogWriterKinds.NewOnScreen()];
    }

    public void WriteLog(ZLogData _logData)
    {
        if (loggerType == LoggerType.EDIT_ONLY || !Passes(_logData.level))
            return;

        _categoryList ??= categoryStringList.ConvertAll(Enum.Parse<LogCategory>);
        if (_categoryList.Contains(_logData.category))
            writerList.ForEach(writer => writer.Write(_logData));
    }

    private bool Passes(ZLogLevel _level) => _level switch
    {
        ZLogLevel.INFO => isInfoEnable,
        ZLogLevel.WARNING => isWarnningEnable,
        ZLogLevel.ERROR => isErrorEnable,
        _ => false,
    };
}
