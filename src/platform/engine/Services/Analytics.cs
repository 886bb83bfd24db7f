/*
 * Defines the analytics service and a local version that writes each event to the log through a
 * RecordLog. Events sent before StartCollecting wait there and are written in order once it is
 * called. Dependency checks and identifier requests answer through Services.Later, so a caller has
 * to go on in the callback.
 */
namespace Dawdle.Engine;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

public enum RequestOutcome
{
    Completed,
    Cancelled,
    Faulted,
}

/// <summary>The service that counts what players do. Remote configuration shares its dependencies.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<DependencyStatus> ended);

    void StartCollecting(TimeSpan sessionTimeout);

    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void ResetData();

    /// <summary>Ends with the identifier, or with the error's text when it faulted.</summary>
    void RequestInstanceId(Action<RequestOutcome, string> ended);
}

sealed class LocalAnalytics : IAnalytics
{
    readonly RecordLog records = new("Analytics");
    int resets;

    public void CheckDependencies(Action<DependencyStatus> ended) =>
        Services.Later(() => ended(Services.Settings.Fails(ServiceFault.Dependencies) ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void StartCollecting(TimeSpan sessionTimeout) => records.Start();

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => records.Send(name, parameters);

    public void ResetData() => resets++;

    /// <summary>
    /// The start and the reset count are read when the answer runs, not when it is asked for, so a
    /// ResetData in between still counts: after one reset the identifier is local-1.
    /// </summary>
    public void RequestInstanceId(Action<RequestOutcome, string> ended) => Services.Later(() =>
    {
        if (records.HasStarted) ended(RequestOutcome.Completed, $"local-{resets}");
        else ended(RequestOutcome.Faulted, "the service has not started");
    });
}
