namespace Varnholt.Tests;

static class Requests
{
    /// <summary>Plays on until a request has been answered, and checks that it is answered only once.</summary>
    public static bool Await(this Driver game, Action<Action<bool>> request)
    {
        List<bool> answers = [];
        request(answers.Add);
        game.WaitUntil(() => answers.Count > 0, withinSeconds: 40);
        game.Frames(5);
        return Assert.Single(answers);
    }

    public static void Put(this object service, ServiceCondition condition) => ((StandIn)service).Condition = condition;
}
