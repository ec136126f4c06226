namespace Varnholt.Tests;

public class HeldReadingTests
{
    /// <summary>
    /// Readings given as runs, "200x1 100x1000" being two hundred yeses and then a yes in four a hundred times over,
    /// and the seconds at which the answer turns. Two thirds of two minutes, or a sixth, turn it at once; in between
    /// it turns once the share has stood on the other side of a third for two minutes.
    /// </summary>
    [Theory]
    [InlineData("600x1", "80")]
    [InlineData("300x110", "119")]
    [InlineData("300x10", "198")]
    [InlineData("150x1000", "")]
    [InlineData("200x1 400x0", "80 300")]
    [InlineData("200x1 100x1000", "80 427")]
    public void An_answer_turns_when_the_readings_clearly_go_against_it_or_have_for_two_minutes(
        string readings,
        string turns
    )
    {
        var reading = new HeldReading();
        var turnedAt = new List<int>();
        int second = 0;
        foreach (var run in readings.Split(' '))
        {
            var (times, pattern) = (int.Parse(run.Split('x')[0]), run.Split('x')[1]);
            for (int time = 0; time < times; time++)
                foreach (char yes in pattern)
                {
                    bool before = reading.Holds;
                    reading.Read(yes == '1');
                    second++;
                    if (reading.Holds != before)
                        turnedAt.Add(second);
                }
        }
        Assert.Equal(turns, string.Join(' ', turnedAt));
    }
}
