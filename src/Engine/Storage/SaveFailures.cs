using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// The failed writes of one data folder. Each failure is logged once per file and cause (a full disk
/// is not logged at every save) and told to <see cref="Failed"/> every time, so the game can show it;
/// the next good write of that file clears it, logged once and told to <see cref="Recovered"/>.
/// </summary>
public sealed class SaveFailures
{
    private readonly Dictionary<string, SaveFailureCause> logged = new(StringComparer.Ordinal);
    private readonly Logger logger;

    /// <summary>Failures logged to <paramref name="logger"/>.</summary>
    public SaveFailures(Logger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
    }

    /// <summary>Every failed write, logged or not.</summary>
    public event Action<SaveFailure>? Failed;

    /// <summary>The name of a file written again after it had failed.</summary>
    public event Action<string>? Recovered;

    /// <summary>The last failure of a file not written since; null when every file is saved.</summary>
    public SaveFailure? Latest { get; private set; }

    /// <summary>Whether the last write of the file failed.</summary>
    public bool IsFailing(string fileName) => logged.ContainsKey(fileName);

    /// <summary>A write of <paramref name="fileName"/> failed with <paramref name="exception"/>.</summary>
    public void Report(string fileName, Exception exception)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        ArgumentNullException.ThrowIfNull(exception);
        var failure = new SaveFailure(fileName, SaveFailure.CauseOf(exception), exception.Message);
        Report(failure, exception);
    }

    /// <summary>A write failed as <paramref name="failure"/> says; the exception, when there is one, goes to the log.</summary>
    public void Report(SaveFailure failure, Exception? exception = null)
    {
        if (!logged.TryGetValue(failure.FileName, out var cause) || cause != failure.Cause)
        {
            logged[failure.FileName] = failure.Cause;
            var text = "Could not save " + failure.FileName + " (" + failure.Cause + ")";
            if (exception is null)
                logger.Error(text + ": " + failure.Detail);
            else
                logger.Exception(exception, text);
        }
        Latest = failure;
        Failed?.Invoke(failure);
    }

    /// <summary>A write of the file succeeded.</summary>
    public void Succeeded(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (!logged.Remove(fileName))
            return;
        logger.Info(fileName + " saved again");
        if (Latest is { } latest && latest.FileName == fileName)
            Latest = null;
        Recovered?.Invoke(fileName);
    }
}
