/*
 * Checks how flags are packed into strings, tested in patterns and announced to listeners. The
 * tests write through the static FlagController, then read back strings, single flags or the
 * counts of callbacks run by checkers and monitors. Each test gets its own GameHost, made before
 * the constructor readies the controller and disposed afterwards. Checkers and announcements react
 * only as frames run, so those tests write first and then call host.Frames.
 */
using CsCheck;
using static Morvane.Game.FlagChecker;
using static Morvane.Game.FlagController_FlagDataSet;

namespace Morvane.Game.Tests;

public sealed class FlagStoreTests : IDisposable
{
    readonly GameHost host = new();

    public FlagStoreTests()
    {
        // The property is read for its effect alone, and initialized is set by hand because no
        // character is loaded here.
        _ = FlagController.getInstance;
        FlagController.initialized = true;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_cleared_floor_is_stored_as_the_digit_two_in_fourth_place()
    {
        // Eight strings of 250 characters hold 10000 flags, five to a character with the lowest
        // first. Flag 16 is 3 * 5 + 1, so it sets bit 1, worth 2, in the character at index 3.
        var stored = new string[8];
        FlagController.setByIndex(16, true);

        FlagController.convertToStr(ref stored);

        Assert.Equal(["0002".PadRight(250, '0'), .. Enumerable.Repeat(new string('0', 250), 7)], stored);
    }

    /// <summary>
    /// One thread only, since the samples share the controller's static flags.
    /// </summary>
    [Fact]
    public void Any_flags_come_back_from_their_strings_and_replace_the_previous_characters() =>
        Gen.Int[0, 9999].HashSet[0, 50].Sample(
            indexes =>
            {
                var (bits, stored) = (new BitArray(10000), new string[8]);
                indexes.ToList().ForEach(index => bits[index] = true);
                FlagController.convertBitArrayToStr(bits, ref stored);

                FlagController.convertFromStr(stored);

                Assert.Equal(indexes.Order(), Enumerable.Range(0, 10000).Where(FlagController.CheckFlag));
            },
            threads: 1);

    [Fact]
    public void Damaged_strings_cost_only_the_flags_that_cannot_be_read()
    {
        host.ExpectError("stored flags are damaged");

        // Both readable ones keep their places: characters 0 and 2 give flags 0 and 2 * 5 = 10.
        // The null string and the overlong one add none.
        FlagController.convertFromStr(["1?1", null!, new string('0', 3000)]);

        Assert.Equal([0, 10], Enumerable.Range(0, 10000).Where(FlagController.CheckFlag));
    }

    /// <summary>
    /// Saved flag 1 and work flag 3 are set. The fourth row fails because work flag 1 is not saved
    /// flag 1; empty OR lists demand nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], new int[0], true)]
    [InlineData(new[] { 1, 2 }, new int[0], new int[0], false)]
    [InlineData(new[] { 1 }, new[] { 2, 1 }, new int[0], true)]
    [InlineData(new[] { 1 }, new[] { 2 }, new[] { 1 }, false)]
    [InlineData(new[] { 1 }, new[] { 2 }, new[] { 3 }, true)]
    public void All_AND_bits_must_hold_and_one_bit_of_either_OR_list(int[] and, int[] or, int[] orWork, bool holds)
    {
        FlagController.setByIndex(1, true);
        FlagController.setByIndex_work(3, true);

        Assert.Equal(holds, FlagController.CheckFlags(
            [.. or.Select(i => of(i))], [.. orWork.Select(i => of(i))], [.. and.Select(i => of(i))], []));
    }

    [Theory]
    [InlineData(InstantiationType.onetime, false, 1)]
    [InlineData(InstantiationType.onEdge, false, 2)]
    [InlineData(InstantiationType.repeat, false, 2)]
    [InlineData(InstantiationType.onStart, false, 0)]
    [InlineData(InstantiationType.onStart, true, 1)]
    public void A_checker_reports_a_flag_that_comes_and_goes_as_its_type_says(
        InstantiationType type, bool setAtFirst, int reports)
    {
        var reported = 0;
        FlagController.setByIndex(40, setAtFirst);
        new SceneObject("checker")
            .Add(new FlagCheckToAction { actionType = type, AND_FlagsPattern = [of(40)], m_actions = { () => reported++ } });

        // The flag rises twice, on the first and fourth writes. A repeat checker also reports
        // twice, not once for each frame the flag is held.
        foreach (var value in (bool[])[true, true, false, true, true])
        {
            FlagController.setByIndex(40, value);
            host.Frames();
        }

        Assert.Equal(reports, reported);
    }

    [Fact]
    public void A_frame_announces_its_changes_once_and_a_quiet_write_not_at_all()
    {
        var monitor = new SceneObject("monitor").Add(new FlagWorkMonitor { floorNo = 1 });
        var announcements = 0;
        host.Frames();
        FlagController.flagCheckerList.addCallback(1, () => announcements++);

        FlagController.setFlag(5, true);
        host.Frames();
        Assert.Equal(0, announcements);

        FlagController.setByIndex(6, true);
        // Flag 25 is 1 * 16 + 9, hence bit09 of floor 1. Two changes before one frame make a
        // single announcement.
        FlagController.InvertFlags_work([of(25)]);
        host.Frames(3);
        Assert.Equal((1, true, false), (announcements, monitor.bit09, monitor.bit08));
    }

    [Theory]
    [InlineData("floor00", "01", "Entering the Tower")]
    [InlineData("floor43c_star_rest", "43", "The Boundary")]
    [InlineData("underworld08", "B2", "The Pit")]
    public void Floors_have_their_numbers_and_names(string floor, string number, string name) =>
        Assert.Equal((number, name), (FloorNameDefine.names[floor].getFloorNumberString(), FloorNameDefine.names[floor].en));
}
