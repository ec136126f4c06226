using static NewGuideHelper;

namespace Varnholt;

/// <summary>
/// Walks the school's first guide steps one key press at a time: each command handed to it logs what happened, and
/// for the three that wait on the player, the space key sends the guide its next step.
/// </summary>
public sealed class NewGuideHelperTest : Component
{
    const char Space = ' ';
    const string Open = "<size=20><color=yellow>";
    const string Shut = "</color></size>";

    /// <summary>The commands that are only logged.</summary>
    static readonly Dictionary<Command, string> Told = new()
    {
        [Command.BeginExam] = "开始考试",
        [Command.ExamComplete] = "考试结束",
        [Command.BeginTeleport] = "开始传送门",
        [Command.TeleportComplete] = "传送门结束",
    };

    /// <summary>The shape of the guide hub's command callback.</summary>
    public void receiveCommand(Command command) => Run(receiveCommandIEnumerator(command));

    public IEnumerator<Wait> receiveCommandIEnumerator(Command command)
    {
        switch (command)
        {
            case Command.FirstUnloadStudentIdle:
                Say("第一个人刚下火车");
                yield return waitForSpace();
                var student = SendCommand(Command.FirstUnloadStudentToMove);
                DebugView.Log($"{Wrap("第一个从火车站去床铺")}, 跟踪对象:{student}");
                break;
            case Command.FirstStudentBed:
                Say("第一个人到床铺");
                yield return waitForSpace();
                SendCommand(Command.FirstStudentBedToLeave);
                Say("从床铺去考试点");
                break;
            case Command.NewGuideReady:
                Say("准备开始新手引导");
                yield return waitForSpace();
                var train = SendCommand(Command.FirstTrainCome);
                DebugView.Log($"{Wrap("来火车")}, 跟踪对象:{train}");
                break;
            case var told when Told.TryGetValue(told, out var line):
                Say(line);
                break;
        }
    }

    /// <summary>Looks once a frame whether the space key went down in that frame.</summary>
    public static Wait waitForSpace() => Wait.Until(() => Input.Typed.Contains(Space));

    static void Say(string line) => DebugView.Log(Wrap(line));

    static string Wrap(string line) => Open + line + Shut;
}
