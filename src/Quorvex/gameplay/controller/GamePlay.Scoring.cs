/*
 * Counts hits, misses, combo and score as boxes are slashed or missed, and turns them into the
 * song's result. OnBoxSlashed and OnBoxMissed are the two entry points; they share the times of
 * the slashed notes, by which one note sounds once and near misses are forgiven. Deaths come in
 * through Do_Logic_Miss_Combo, so they break the combo as a miss does. GetGameResult reads the
 * counters when it is called and changes none of them.
 */
using Quorvex.Content;
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    /// <summary>Seconds after the latest slashed note within which no box counts as missed.</summary>
    private const float MissGrace = 0.05f;

    private const float SlashVolume = 0.5f;
    /// <summary>
    /// At this time scale or above, slashes are silent and do not vibrate.
    /// </summary>
    private const float FastestWithSound = 2f;
    private const int LastRotatingChannel = 10;

    // By the number of stars.
    private static readonly int[] Diamonds = [0, 10, 20, 30, 50];

    // By the player's vibration setting, from 1.
    private static readonly int[] VibrationMilliseconds = [30, 50, 75, 100];

    private float lasttimeAppearBallSplashed;
    /// <summary>
    /// Unlike the latest time, this does not go back when an older box is slashed after a newer
    /// one.
    /// </summary>
    private float biggestTimeAppearBallSplashed;
    private int lastPlayedSoundFXChannelID = 1;

    public int score { get; private set; }

    public int currentCombo { get; private set; }

    public int currentComboMax { get; private set; }

    public int currentBoxHit { get; private set; }

    /// <summary>Misses and deaths.</summary>
    public int currentBoxMissed { get; private set; }

    /// <summary>The boxes of one play of the level.</summary>
    public int totalBoxes { get; private set; }

    public bool isPerfect { get; private set; } = true;

    public float lastTimeAppearHapticTriggered { get; private set; }

    /// <summary>
    /// Returned by reference, so that an assignment writes through to the shared state instead of
    /// this instance.
    /// </summary>
    private static ref int sfxMissCur => ref Runtime.State<Statics>().sfxMissCur;

    /// <summary>
    /// In the third loop of a song of 60 seconds, a clock of 15 gives 15 + 60 * 2 = 135.
    /// </summary>
    private float PlayTime => player.playerTime + (GetMidiLength() * endlessLoopCount);

    /// <summary>The vibration of a slash, as strong as the player has set it.</summary>
    public static void PlayHaptic()
    {
        var strength = User.settingVibration - 1;
        // A setting of 0 gives -1, which as an unsigned number is far beyond the array, so one
        // comparison rejects both ends.
        if (App.Platform == Platform.Android && (uint)strength < VibrationMilliseconds.Length)
        {
            Device.Vibrate(VibrationMilliseconds[strength]);
        }
    }

    /// <summary>The fourth star is for exactly two full loops, no more and no less.</summary>
    public static int StarsFor(int percentHit)
    {
        // With marks of 30, 60, 90 and 200, a share of 75 earns two stars, 150 earns three, 200
        // earns four and 201 three again. The number of stars is an index into Diamonds, so there
        // may be no more than four marks.
        var marks = GamePlayConstant.progressStar.Select(share => (int)MathF.Round(share * 100f)).ToArray();
        return percentHit == marks[^1] ? marks.Length : marks[..^1].Count(mark => percentHit >= mark);
    }

    public int GetTotalNumberOfBox() => totalBoxes;

    public int GetCurrentCombo() => currentCombo;

    /// <summary>
    /// Whole percent, rounded down: 7 of 9 gives 77. Further loops add hits but no boxes to the
    /// total, so it can pass 100.
    /// </summary>
    public int GetPercentageOfBoxHit() => totalBoxes == 0 ? 0 : currentBoxHit * 100 / totalBoxes;

    public GameResult GetgameplayResult() => GetGameResult();

    public GameResult GetGameResult()
    {
        var stars = StarsFor(GetPercentageOfBoxHit());
        // One completed loop makes the result Finished, even if the runner dies in a later one.
        return new GameResult
        {
            song_name = Song.songName,
            result = endlessLoopCount != 0 || player.playerTime >= GetMidiLength() ? GameResult.Finished : GameResult.Died,
            play_time = PlayTime,
            percentage_of_box_hit = GetPercentageOfBoxHit(),
            score = score,
            star = stars,
            diamondPlus = Diamonds[stars],
            comboMax = currentComboMax,
            miss = currentBoxMissed,
            hit = currentBoxHit,
        };
    }

    public void Do_Logic_Miss_Combo()
    {
        (currentCombo, isPerfect) = (0, false);
        currentBoxMissed++;
    }

    /// <summary>Plays on each effect channel in turn, so that a sound need not cut off the one before.</summary>
    public void PlaySoundEffect2(string name) => PlayOnNextChannel(name, GamePlayConstant.sfx_volumn * SlashVolume);

    /// <inheritdoc cref="PlaySoundEffect2"/>
    public void PlaySoundEffect(string name) => After(0.001f, () => PlayOnNextChannel(name, SlashVolume));

    private void PlayOnNextChannel(string name, float volume)
    {
        SongAudio.PlayEffect(name, volume, lastPlayedSoundFXChannelID);
        // Runs from 1 to 10 and round again: 9 leads to 10, and 10 to 1.
        lastPlayedSoundFXChannelID = (lastPlayedSoundFXChannelID % LastRotatingChannel) + 1;
    }

    private void OnBoxSlashed(Ball ball)
    {
        // Only the first hit of the song reports the tutorial step.
        if (++currentBoxHit == 1)
        {
            SongEvents.SendInFirstSession(GameAnalyticConstants.EVENT_FN_TUTORIAL_TAP);
        }

        currentComboMax = Math.Max(currentComboMax, ++currentCombo);
        // The combo already includes this box, so the first earns 15 points; from a combo of 18
        // on, each earns the full 100.
        score += 10 + Math.Min(90, 5 * currentCombo);
        uiMainGame?.HideMiss();
        uiMainGame?.ShowScore(score);
        uiMainGame?.UpdateCombo(currentCombo);
        uiMainGame?.ShowProgressbar(GetPercentageOfBoxHit());
        CameraShakeControl.Instance.Shake_1();

        // The boxes of one note sound as one.
        if (User.isEnableSFX && Time.Scale < FastestWithSound && ball.timeAppear != lasttimeAppearBallSplashed)
        {
            SongAudio.PlayEffect(ball.soundFXID, GamePlayConstant.sfx_volumn * SlashVolume);
            PlayHaptic();
        }

        if (!ContentToolManager.Instance.IsDriveTestMode)
        {
            platform.boxList.Remove(ball);
        }

        // Set only after the comparison above, or no box would ever sound.
        lasttimeAppearBallSplashed = ball.timeAppear;
        biggestTimeAppearBallSplashed = Math.Max(biggestTimeAppearBallSplashed, ball.timeAppear);
    }

    private void OnBoxMissed(Ball ball)
    {
        // After a slash at 10.00, an unslashed box at 10.04 is let off and one at 10.10 counts.
        // Boxes older than the latest slashed note are let off too.
        if (ball.timeAppear < biggestTimeAppearBallSplashed + MissGrace || !ball.TryClaimMiss())
        {
            return;
        }

        Do_Logic_Miss_Combo();
        uiMainGame?.ShowMiss();
        // In this mode the miss is counted and shown, but the box stays in the list and no sound
        // is played.
        if (ContentToolManager.Instance.IsDriveTestMode)
        {
            return;
        }

        platform.boxList.Remove(ball);
        if (User.isEnableSFX)
        {
            SongAudio.PlayEffect(GSystem.MISS_SOUND_EFFECT_NAME[sfxMissCur]);
            // Switches between 0 and 1, so the two miss sounds take turns.
            sfxMissCur = 1 - sfxMissCur;
        }

        uiMainGame?.UpdateCombo(0);
    }

    private sealed class Statics
    {
        public int sfxMissCur;
    }
}
