/*
 * Runs the headless host for frames of given lengths and time scales and compares Time.StepCount
 * with the number of fixed steps expected.
 */
namespace Morvane.Platform.Tests;

public sealed class TimeTests : WitnessedTests
{
    /// <summary>
    /// At sixty steps a second the last row's single frame of 10 seconds would be worth 600 steps,
    /// yet Time.MaxStepsPerFrame is the limit.
    /// </summary>
    [Theory]
    [InlineData(144, 1.0 / 144, 1, 60)]
    [InlineData(30, 1.0 / 30, 1, 60)]
    [InlineData(60, 1.0 / 60, 0.5f, 30)]
    [InlineData(1, 10, 1, Time.MaxStepsPerFrame)]
    public void StepsFollowGameTimeAndDoNotCatchUpWithAStall(int frames, double length, float scale, int steps)
    {
        Time.Scale = scale;

        Host.Frames(frames, length);

        Assert.Equal(steps, Time.StepCount);
    }

    [Fact]
    public void AtSixtyFramesASecondEveryFrameHasOneStepEvenAfterHours()
    {
        for (var frame = 1; frame <= 60 * 3600 * 2; frame++)
        {
            Host.Frames();
            Assert.True(Time.StepCount == frame);
        }
    }
}
