namespace Tellimo.Vomo;

/// <summary>A logger. Each level takes any number of values of any type.</summary>
public interface IULog
{
    void Info(params object?[]? objs);

    void Debug(params object?[]? objs);

    void Warning(params object?[]? objs);

    void Error(params object?[]? objs);

    void Exception(params object?[]? objs);
}

/// <summary>Marks a class that only passes log lines on.</summary>
public interface ICustomLog;

/// <summary>Marks the class at which log lines reach the engine's log.</summary>
public interface ICustomLogEndPoint;
