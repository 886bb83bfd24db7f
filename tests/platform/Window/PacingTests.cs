/*
 * Checks how pointer moves and simulated frames are shared out when pictures arrive late or at
 * differing rates, by driving PointerQueue and FramePacer with made-up times.
 */
namespace Dawdle.Platform.Tests;

public class PacingTests
{
    [Fact]
    public void OneLateMoveIsSpreadOverTheFramesThatCatchUp()
    {
        using var host = HeadlessHost.Of(() => { });
        var queue = new Desktop.PointerQueue(host.World.Input);
        queue.Add(0, TouchPhase.Began, Vector2.Zero);
        queue.Deal(1, 1);
        host.Frames();

        queue.Add(0, TouchPhase.Moved, new(400, 0));
        for (var frame = 1; frame <= 4; frame++)
        {
            // A move of 400 dealt over four frames must advance by 100 in each, giving positions
            // 100, 200, 300 and 400.
            queue.Deal(frame, 4);
            host.Frames();
            Assert.Equal(new Touch(0, TouchPhase.Moved, new(frame * 100, 0), new(100, 0)), Input.FirstTouch);
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void SixtyFramesRunInASecondAtAnyRateOfPictures(int pictures)
    {
        var pacer = new Desktop.FramePacer();

        Assert.Equal(60, Enumerable.Range(1, pictures).Sum(picture => pacer.Due(TimeSpan.FromSeconds((double)picture / pictures))));
        // The jump from 1 to 30 seconds would owe 1740 frames, so the cap decides the result.
        Assert.Equal(Desktop.FramePacer.MaxFramesPerPicture, pacer.Due(TimeSpan.FromSeconds(30)));
    }
}
