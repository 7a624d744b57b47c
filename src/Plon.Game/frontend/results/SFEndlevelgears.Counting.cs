/*
 * Carries the result from the first counted unit to the turning gears. Once SetCount has set
 * count, OnAfterFrame advances the dial or the bar each frame until FinishCounting clears the
 * flag, records success and triggers "counted". The animation then drives transition, which
 * MoveCap follows, and EmbedCap fixes the cap to its gear, sets the gear turning and leads on to
 * the buttons. Nothing moves before Initialize has built the gears.
 */
namespace Plon.Game;

// The counting, the cap's travel and the turning of the gears, all on real time.
public sealed partial class SFEndlevelgears
{
    private const float DialDegreesPerUnit = 30;
    private const float DialSeconds = 3;
    private const float FillRate = 0.5f;
    private const float SpinRate = -30;
    private const float HandZero = 90;
    private const float SecondGearOffset = 180;

    /// <summary>Animation event: the moving cap lands on its gear.</summary>
    public void EmbedCap()
    {
        if (CurrentGear is not { } gear)
        {
            return;
        }

        if (Pick(animcaps, CurrentType) is { } moving)
        {
            // Sharing the gear as parent, and being inactive, both make MoveCap leave this cap
            // alone from here on; the copy stays behind and turns with the gear.
            moving.SetParent(gear);
            SceneObject landed = moving.Copy(gear.Position, moving.Rotation, gear);
            landed.LocalScale = new Vector3(CapScale);
            moving.Active = false;
        }

        bool full = CurrentType < count_bars.Length && count_bars[CurrentType].FillAmount >= 1;
        if ((full || success) && current_gear < gear_spin.Length)
        {
            gear_spin[current_gear] = true;
            // Only the last gear of the row gains the crystal. Its buttons wait 5.5 seconds for
            // the unlocking, whereas JumpToEnd goes straight to them.
            if (current_gear == gears_total - 1 && !JumpToEnd)
            {
                anim.SetTrigger("unlock");
                SFPlonGlobals.GainedCrystal = true;
                SFTimerManager.GetInstance().AddTimer(UnlockDuration, () => ShowButtonsIfAlive(), useRealTime: true);
                return;
            }
        }

        ShowButtons();
    }

    protected override void OnAfterFrame()
    {
        if (!_initialized)
        {
            return;
        }

        if (count)
        {
            Count(Clock.RealDelta);
        }

        MoveCap();
        SpinGears(Clock.RealDelta);
    }

    /// <summary>
    /// Gives null past the end of the array as well as for an empty slot; the index must not be
    /// negative.
    /// </summary>
    private static T? Pick<T>(T?[] items, int index)
        where T : class => index < items.Length ? items[index] : null;

    private void Count(float delta)
    {
        // Cleared on the first counting frame, even without a source or clip, so the loop is not
        // restarted on later frames.
        if (_playSound)
        {
            _playSound = false;
            SFDebug.Log("Start playing.");
            if (_audioSource is { } source && Pick(counting_clips, CurrentType) is { } clip)
            {
                (source.Clip, source.Volume, source.Loop) = (clip, 1, true);
                source.Play();
            }
        }

        if (IsTimeGear)
        {
            CountTime(delta);
        }
        else
        {
            CountShare(delta);
        }
    }

    private void CountTime(float delta)
    {
        float end = time_elapsed * DialDegreesPerUnit;
        // The speed scales with the elapsed time, so the hand needs 3 seconds whatever the result:
        // 3.5 units end at 105 degrees, covered at 35 degrees a second.
        angl += time_elapsed * DialDegreesPerUnit * delta / DialSeconds;
        if (angl >= end)
        {
            angl = end;
            FinishCounting(TimeIsBeaten);
        }

        if (TimeGear < count_bars.Length)
        {
            count_bars[TimeGear].Owner.LocalAngle = HandZero - angl;
        }

        if (TimeGear < count_text.Length)
        {
            count_text[TimeGear].Text = $"{CTManager.GetLocString(CTKeys.end_game_time)}: {DialTime(angl / DialDegreesPerUnit)} - {DialTime(time_limit)}";
        }
    }

    // Whole units, then sixtieths: minutes and seconds on the dial.
    private static string DialTime(float units)
    {
        // For 3.5 units the whole part is 3 and the rest is 0.5 * 60 = 30, shown as "3:30".
        int whole = (int)units;
        int sixtieths = (int)Math.Round((units - whole) * 60, MidpointRounding.ToEven);
        return $"{whole}:{sixtieths:00}";
    }

    private void CountShare(float delta)
    {
        // A level with nothing to collect has met its goal.
        float ratio = max_collectibles > 0 ? Maths.Clamp01((float)collected_collectibles / max_collectibles) : 1;
        // With 150 of 200 the ratio is 0.75, reached after 1.5 seconds at 0.5 a second; the
        // minimum stops a long frame from overshooting it.
        _fill = Math.Min(_fill + (FillRate * delta), ratio);
        if (_audioSource is { } source)
        {
            // The pitch climbs with the bar from 0.9, up to 1.4 on the orbs gear and 1.9
            // otherwise.
            source.Pitch = 0.9f + (_fill * (CurrentType == OrbsGear ? 0.5f : 1));
        }

        if (CurrentType < count_bars.Length)
        {
            count_bars[CurrentType].FillAmount = _fill;
        }

        if (CurrentType == OrbsGear && count_text.Length > 0)
        {
            // Scales the count by the part of the bar's way already done: at a fill of 0.375
            // towards 0.75, 150 orbs show as 75. The test avoids dividing by a ratio of 0.
            int shown = ratio > 0 ? (int)Math.Round(_fill / ratio * collected_collectibles, MidpointRounding.ToEven) : 0;
            count_text[OrbsGear].Text = $"{shown}/{max_collectibles}";
        }

        if (_fill >= ratio)
        {
            FinishCounting(ratio >= 1);
        }
    }

    private void FinishCounting(bool won)
    {
        count = false;
        if (_stopSound)
        {
            _stopSound = false;
            _audioSource?.Stop();
            SFDebug.Log("Stop playing.");
        }

        if (won)
        {
            success = true;
            anim.SetBool("success", true);
        }

        anim.SetTrigger("counted");
    }

    private void MoveCap()
    {
        if (Pick(animcaps, CurrentType) is not { Active: true } moving || CurrentGear is not { } gear || moving.Parent == gear)
        {
            return;
        }

        moving.Position = Vector3.Lerp(basepos, gear.Position, transition);
        // The first gear has no neighbour to mesh with, so it is not turned here.
        if (success && current_gear > 0)
        {
            gear.LocalAngle = float.Lerp(0, MeshedAngle(current_gear), transition);
        }
    }

    /// <summary>
    /// Each gear turns against the one before it. With gear 0 at 10 degrees, gear 1 stands at 22.5
    /// - 10 = 12.5 and gear 2 at 180 - 12.5 + 22.5 = 190. Only indexes 1 and 2 are meaningful.
    /// </summary>
    private float MeshedAngle(int i) => i == 1
        ? MeshAngle - gears[0].LocalAngle
        : SecondGearOffset - gears[1].LocalAngle + MeshAngle;

    private void SpinGears(float delta)
    {
        if (gear_spin.Length > 0 && gear_spin[0])
        {
            gears[0].LocalAngle += SpinRate * delta;
        }

        // Gear 0 is the drive and the others take their angle from their neighbour, so the order
        // must ascend for gear 2 to see gear 1's new angle.
        for (int i = 1; i < gears.Length; i++)
        {
            if (gear_spin[i])
            {
                gears[i].LocalAngle = MeshedAngle(i);
            }
        }
    }
}
