namespace Varnholt.Services;

/// <summary>How a request to a service ended.</summary>
public enum Outcome
{
    Success,
    Failure,
    Cancelled,
}

/// <summary>How a stand-in treats the requests that it gets.</summary>
public enum ServiceCondition
{
    Working,
    Failing,
    Stalling,
    Cancelling,
}

/// <summary>Base of the local stand-ins. Like a real service, they never answer within the call.</summary>
public abstract class StandIn
{
    public ServiceCondition Condition { get; set; }

    protected bool IsWorking => Condition == ServiceCondition.Working;

    /// <summary>Answers on the next frame as <see cref="Condition"/> says; never, when stalling.</summary>
    protected void Answer(Action<Outcome> done)
    {
        if (Condition == ServiceCondition.Stalling)
            return;
        var outcome = Condition switch
        {
            ServiceCondition.Failing => Outcome.Failure,
            ServiceCondition.Cancelling => Outcome.Cancelled,
            _ => Outcome.Success,
        };
        Loop.Post(() => done(outcome));
    }

    /// <summary>Does the work on the next frame and answers with its result. A refusal or a disk error is a failed reply.</summary>
    protected void Answer<T>(Action<Reply<T>> done, Func<T> work) =>
        Answer(outcome => done(outcome == Outcome.Success ? Attempt(work) : Unavailable<T>(outcome)));

    /// <summary>Puts a question to the player on a sheet; declining cancels. With no sheet the answer is yes.</summary>
    protected void Ask<TRequest>(Action<TRequest, Action<bool>>? sheet, TRequest request, Action<Outcome> done) =>
        Answer(outcome =>
        {
            if (outcome == Outcome.Success && sheet != null)
                sheet(request, agreed => done(agreed ? Outcome.Success : Outcome.Cancelled));
            else
                done(outcome);
        });

    static Reply<T> Unavailable<T>(Outcome outcome) =>
        new(
            default,
            new ServiceError(
                outcome == Outcome.Cancelled ? "The request was cancelled." : "The service is unavailable."
            )
        );

    static Reply<T> Attempt<T>(Func<T> work)
    {
        try
        {
            return new(work(), null);
        }
        catch (ServiceError refusal)
        {
            return new(default, refusal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            return new(default, new ServiceError(e.Message));
        }
    }
}
