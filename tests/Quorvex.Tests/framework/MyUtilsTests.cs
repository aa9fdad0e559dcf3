/*
 * Checks a set of static helpers: random directions, time and number texts, harvest gains, plane
 * geometry, and effects that run over time. Most are plain calls with known results; the random
 * and the timed ones need a host to run in.
 */
using Quorvex.Framework;
using static Quorvex.Framework.MyUtils;
using static Quorvex.Framework.MyUtils.TIME_FORMAT;

namespace Quorvex.Tests.Framework;

public sealed class MyUtilsTests
{
    [Fact]
    public void The_dot_is_drawn_twice_as_often_as_each_arrow()
    {
        using var test = new TestHost();

        var counts = Enumerable.Range(0, 6000).CountBy(_ => RandomDirection()).ToDictionary();

        // Of six equal shares O holds two: 2,000 of 6,000 draws against 1,000 for each arrow. The
        // margin of 120 is over three standard deviations, so chance rarely fails this.
        Assert.All("LRUDO", letter => Assert.Equal(letter == 'O' ? 2000 : 1000, counts[$"{letter}"], 120.0));
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s; SHORT folds the hour into 62 minutes. 90000 seconds are a
    /// day and an hour, which that format rounds up to "2 day".
    /// </summary>
    [Theory]
    [InlineData(3725, FULL, "01:02:05")]
    [InlineData(3725, SHORT, "62:05")]
    [InlineData(60, IF_SHORT_THEN_MORE_DETAILS, "01 min 00 sec")]
    [InlineData(90000, IF_SHORT_THEN_MORE_DETAILS, "2 day")]
    [InlineData(86400, DAY, "1")]
    [InlineData(176400, DAY_HOUR_THEN_MORE_DETAILS, "2 days 1 hour")]
    public void Times_are_written_in_the_format_asked_for(float seconds, TIME_FORMAT format, string expected) =>
        Assert.Equal(expected, ConvertSecondToString(seconds, format));

    [Fact]
    public void Durations_and_numbers_are_spelled_out()
    {
        Assert.Equal("1 hour 2 mins 5 secs ", ConvertSecondToStringFull(3725));
        // Two units are kept and empty ones skipped: 3725 loses its seconds, while 3605 has no
        // minutes and so shows them.
        Assert.Equal(("1H 2M ", "1H 5S"), (ConvertSecondToStringShort(3725), ConvertSecondToStringShort(3605)));
        Assert.Equal("2 days 01:00:07", ConvertTimeToStringDay(176407));
        // The overloads differ: long groups with commas, int with dots.
        Assert.Equal(("1,000,005", "1.234.567"), (convertNumberToStringWithCommas(1000005L), convertNumberToStringWithCommas(1234567)));
    }

    [Fact]
    public void Less_than_a_minute_harvests_nothing() =>
        Assert.Equal((0, 0, 46), (GetHarvestGainGold(100, 59), GetHarvestGainExp(100, 0), GetHarvestGainGold(100, 3600)));

    [Fact]
    public void Shapes_are_told_apart_from_what_misses_them()
    {
        Vector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];
        var square = new Rect(0, 0, 2, 2);

        Assert.True(IsPointInPolygon(notched, new(0.5f, 2)));
        // The vertex at (2, 1) cuts a notch into the top, so (2, 2) is outside although it lies
        // within the bounds of the shape.
        Assert.False(IsPointInPolygon(notched, new(2, 2)));
        // One line crosses the edge, the other lies wholly inside; both count as hits. The next
        // one misses the corner although its bounds overlap the square.
        Assert.True(LineIntersectsRect(new(-1, 1), new(1, 1), square) && LineIntersectsRect(new(0.5f), new(1), square));
        Assert.False(LineIntersectsRect(new(-3, 1), new(1, 5), square));
        // The nearest point is the end (2, 0), giving a distance of 3 and 4, so 5. An endless line
        // would give 4.
        Assert.Equal(5f, DistancePointLine(new(5, 4, 0), Vector3.Zero, new(2, 0, 0)));
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitZ, GetRotationByDir3D(Vector3.UnitX)).X, 4);
        Assert.Equal(new[,] { { 3, 6 }, { 2, 5 }, { 1, 4 } }, RotateMatrixCounterClockwise(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }));
    }

    [Fact]
    public void Slow_motion_and_scaling_keep_to_real_time()
    {
        using var test = new TestHost();
        var target = test.Add(new MyUtils()).Transform;

        SmoothSlowMotion(0f, 0.2f, hold: 1f, easeOut: 1f);
        TweenScale(target, 1f, from: 1f, to: 3f, pingPong: true);
        // The hold has ended and the ease back is half done: midway from 0.2 to 1 is 0.6. The
        // tween has reached 3 and is halfway back, at 2, which it could not be if slowed time
        // drove it.
        test.Run(1.5);
        Assert.Equal(0.6f, Time.Scale, 0.05f);
        Assert.Equal(2f, target.LocalScale.X, 0.1f);

        test.Run(0.6);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1f, target.LocalScale.X, 0.05f);
    }
}
