/*
 * Checks how a failed save is classified and announced. CauseOf turns an exception into a cause,
 * and SaveFailures keeps track per file of what is failing, raising Failed and Recovered and
 * deciding what gets logged.
 */
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class SaveFailuresTests
{
    /// <summary>
    /// Several codes lead to one cause because Unix and Windows number their errors differently.
    /// The Windows values are too large for an int, hence the unchecked casts. An exception with no
    /// code and no telling type falls to Other.
    /// </summary>
    public static TheoryData<Exception, SaveFailureCause> Exceptions() => new()
    {
        { new IOException("No space left on device", 28), SaveFailureCause.DiskFull },
        { new IOException("Disk quota exceeded", 122), SaveFailureCause.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), SaveFailureCause.DiskFull },
        { new IOException("Read-only file system", 30), SaveFailureCause.ReadOnly },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveFailureCause.ReadOnly },
        { new IOException("The media is write protected.", unchecked((int)0x80070013)), SaveFailureCause.ReadOnly },
        { new DirectoryNotFoundException("Could not find a part of the path."), SaveFailureCause.FolderMissing },
        { new IOException("Is a directory", 21), SaveFailureCause.InTheWay },
        { new IOException("simulated fault"), SaveFailureCause.Other },
    };

    [Theory]
    [MemberData(nameof(Exceptions))]
    public void The_cause_comes_from_the_error_the_system_gave(Exception exception, SaveFailureCause cause) =>
        Assert.Equal(cause, SaveFailure.CauseOf(exception));

    [Fact]
    public void Each_failure_is_told_but_logged_once_per_cause_until_a_save_succeeds()
    {
        var logger = new Logger { Capture = true };
        var failures = new SaveFailures(logger);
        var told = new List<SaveFailureCause>();
        var recovered = new List<string>();
        failures.Failed += f => told.Add(f.Cause);
        failures.Recovered += recovered.Add;

        failures.Report("QOV.data", new IOException("full", 28));
        failures.Report("QOV.data", new IOException("full", 28));
        failures.Report("prefs.txt", new IOException("full", 28));
        failures.Report("QOV.data", new UnauthorizedAccessException("denied"));
        // Four reports give three errors: the repeated full disk for QOV.data is told but not
        // logged, while another file or another cause is logged anew.
        Assert.Equal(3, logger.ErrorCount);
        Assert.Equal(4, told.Count);
        Assert.Equal(SaveFailureCause.ReadOnly, failures.Latest?.Cause);

        failures.Succeeded("QOV.data");
        // The file is no longer failing, so a second success announces nothing.
        failures.Succeeded("QOV.data");
        Assert.Equal(["QOV.data"], recovered);
        Assert.False(failures.IsFailing("QOV.data"));
        Assert.True(failures.IsFailing("prefs.txt"));
        Assert.True(logger.Contains("QOV.data saved again"));

        // The success above cleared the record, so a cause already logged for this file is logged
        // again, taking the count from 3 to 4.
        failures.Report("QOV.data", new IOException("full", 28));
        Assert.Equal(4, logger.ErrorCount);
    }
}
