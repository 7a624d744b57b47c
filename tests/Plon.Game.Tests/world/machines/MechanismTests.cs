/*
 * Checks machines that move, carry, block or break: springs, spinners, see-saws, crates,
 * breakables, bridges and ropes. Most tests load them from level text into a hall, put the Plon on
 * or near them and compare positions, angles or speeds after a set time. Two work in a bare Arena
 * and spawn templates directly, which gives them the exact height or spacing they need.
 */
namespace Plon.Game.Tests;

public sealed class MechanismTests
{
    [Fact]
    public void SpringsFansAndFieldsLiftThePlon() => Isolated.Run(static () =>
    {
        (string Objects, float Peak)[] cases =
            [("spring 10,1", 10), ("fan 10,1", 15.6f), ("field 7,0 13,10 force=0,50", 15.6f), ("current 7,0 13,10 force=0,50", 15.6f)];
        using var hall = new Hall("");
        foreach (var (objects, peak) in cases)
        {
            // The roof is raised to 30 so that the highest expected peak, 15.6, is not cut short.
            hall.Load(objects, roof: 30);
            hall.MoveTo(10, 1.3f);
            Assert.True(Math.Abs(hall.Peak(2) - peak) < 1, objects);
        }
    });

    [Fact]
    public void SpinnersTurnAndASweepingLaserComesBack() => Isolated.Run(static () =>
    {
        using var hall = new Hall("spinner 10,4 shape=gear radius=3\nlaser 40,8 speed=20 sweep=40", roof: 14);
        hall.MoveTo(10, 8.3f);
        hall.Game.RunSeconds(1.5f);
        var turret = Hall.Find<spin>().Owner;
        // The laser turns 20 degrees a second, and the sums count half a second as gone before the
        // first wait. After 2 seconds it is at 40, the end of its sweep; 1.9 seconds later it is
        // back at 40 - 38 = 2, inside the 3 ± 3 asked for below.
        Assert.Equal(40, turret.Angle, 2f);
        hall.Game.RunSeconds(1.9f);
        Assert.Equal(3, turret.Angle, 3f);
        // The same 3.9 seconds (0.5 + 1.5 + 1.9) at 25 degrees a second, turning towards smaller
        // angles, give 360 - 97.5 = 262.5.
        Assert.Equal(360 - 25 * 3.9f, Hall.Find<SFSpinner>().Owner.Angle, 2f);
        // The Plon was set down above the centre at x = 10 and gets no input, so the turning gear
        // must have carried it.
        Assert.True(hall.Position.X > 12);
    });

    [Fact]
    public void SeeSawTipsUnderThePlonAndLevelsItselfAndAFlapLetsItThrough() => Isolated.Run(static () =>
    {
        using var hall = new Hall("seesaw 10,1");
        var plank = Hall.Find<SFHingeWaker>().Owner.Require<Body>();
        hall.MoveTo(13, 3.8f);
        hall.Game.RunUntil(() => plank.Angle < -15, 2);
        hall.MoveTo(25, 1.3f);
        hall.Game.RunSeconds(5);
        Assert.Equal(0, plank.Angle, 2f);

        // The block leaves a gap below y = 4.8 and the flap hangs in it, so the Plon gets to 12
        // only by pushing the flap aside.
        hall.Load("block 4,4.8 8,11\nflap 6,4 length=3.6");
        Assert.True(hall.RollTo(12));
    });

    [Fact]
    public void CrateIsPushedAlongUntilTheMassChangerMakesItHeavy() => Isolated.Run(static () =>
    {
        using var hall = new Hall("crate 5,1 id=box\nmass-changer 12,1 to=box mass=60");
        // Failing to arrive is the point: the crate goes freely from 5 past the changer at 12,
        // then is too heavy to push on. The range below proves both that it was moved and that it
        // stopped.
        Assert.False(hall.RollTo(20, seconds: 6));
        Assert.InRange(Hall.Find<SFCrate>().rig.Position.X, 13, 20);
    });

    [Fact]
    public void CrateLandsAsLoudAsItFallsFastAndATouchDownIsSilent() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        foreach (var drop in new[] { 0.3f, 1f, 0.01f })
        {
            var crate = Weights.Crate().Spawn(new Vector3(20, Breakables.CrateSize / 2 + drop, 0));
            var (sound, body) = (crate.Require<SoundSource>(), crate.Require<Body>());
            float fastest = 0;
            // The top speed is gathered in the condition itself, which is tested as the game runs,
            // because the landing takes the speed away. The Try form is needed since the gentlest
            // drop must stay silent for the whole second.
            arena.Game.TryRunUntil(() =>
            {
                fastest = Math.Max(fastest, body.Velocity.Length());
                return sound.IsPlaying;
            }, seconds: 1);
            if (fastest > 0.5f)
            {
                Assert.True(sound.IsPlaying, $"drop {drop}");
                // Volume is the landing speed over 5, capped at 1: a speed of 2.5 should sound at
                // 0.5. A crate that never got past 0.5 must make no sound.
                Assert.Equal(Math.Min(fastest / 5, 1), sound.Volume, 0.1f);
            }
            else
            {
                Assert.False(sound.IsPlaying, $"drop {drop}");
            }

            crate.Destroy();
        }
    });

    [Fact]
    public void BreakablesHoldUntilSmashedAndOnlyTheCrateBouncesThePlon() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (var (objects, bounces) in new[] { ("breakable 7,1 13,2.2", false), ("wooden-crate 10,1", true) })
        {
            hall.Load(objects, roof: 20);
            var breakable = Hall.Find<SFBreakableScripted>();
            hall.MoveTo(10, 5);
            hall.Game.RunSeconds(1);
            // Dropping onto it from y = 5 without a smash must neither break it nor let the Plon
            // through.
            Assert.True(hall.Position.Y > 3 && !breakable.broke, objects);

            hall.MoveTo(10, 12);
            hall.Smash();
            hall.Game.RunUntil(() => breakable.broke);
            hall.Game.RunSeconds(0.3f);
            Assert.Equal(bounces, hall.Position.Y > 4);
            Assert.Equal(breakable.break_parts.Length, Scenes.FindAll<Debris>().Count());
            hall.Game.RunSeconds(5);
            Assert.Empty(Scenes.FindAll<Debris>());
        }

        hall.Load("breakable 5,0 7,10");
        // The breakable now stands as a wall: rolling against it fails, and a smash made while
        // jumping to the right must open the way.
        Assert.False(hall.RollTo(9, seconds: 2));
        Input.Feed.Press(Arena.Right);
        hall.Game.Hold(Arena.Jump, 0.3f);
        hall.Smash();
        Assert.True(hall.RollTo(9));
    });

    [Fact]
    public void WeakBridgeStandsAloneAndSnapsUnderThePlon() => Isolated.Run(static () =>
    {
        using var hall = new Hall("");
        foreach (var objects in new[] { "weak-bridge 10,5", "weak-bridge 10,5 flip" })
        {
            hall.Load(objects);
            var slab = Hall.Find<SFBreakable>();
            hall.Game.RunSeconds(6);
            // Six seconds under its own weight must leave the slab unchanged. It may give way only
            // once the Plon is on it, and must then vanish too.
            Assert.Equal(Layers.Default, slab.Owner.Layer);
            hall.MoveTo(10, 6.7f);
            hall.Game.RunUntil(() => hall.Position.Y < 2, 4);
            hall.Game.RunUntil(() => !slab.Exists(), 2);
        }
    });

    [Fact]
    public void RopesBearThePlon() => Isolated.Run(static () =>
    {
        using var hall = new Hall("block 2,3 8,5\nblock 22,3 40,5\nrope-bridge 8,5 22,5\nrope 50,13 length=9 deck=5", roof: 14);
        hall.MoveTo(5, 6.4f);
        // x = 15 is the middle of the span from 8 to 22, where the bridge sags most; the second
        // roll ends on the far block.
        Assert.True(hall.RollTo(15) && hall.Position.Y > 4.5f);
        Assert.True(hall.RollTo(26) && hall.Position.Y > 6);

        hall.MoveTo(50, 6.4f);
        hall.Game.RunSeconds(2);
        Assert.InRange(hall.Position.Y, 5.6f, 6.4f);
    });

    [Fact]
    public void EveryTemplateRunsWithItsDefaultsAndSoDoesItsCopy() => Isolated.Run(static () =>
    {
        Template[] templates =
        [
            Traps.Spikes(), Traps.Saw(), Traps.KillZone(), AcidStream.Create(), Press.Create(), DropPlatform.Create(), Barriers.Beam(),
            Barriers.Arc(), Barriers.Laser(), Switches.Button, Switches.Lever, Movers.Platform(), Movers.Door(), Rotors.Spinner(),
            Rotors.Rotator(), Rotors.Cog(), Rotors.SeeSaw(), Rotors.Flap(), Launchers.Spring, Launchers.Fan(), Launchers.ForceField(),
            Launchers.Current(), Valves.Valve, Breakables.Masonry(), Breakables.WoodenCrate, Breakables.WeakBridge(), Weights.Crate(),
            Weights.MassChanger, Ropes.Hanging(), Ropes.Bridge(new Vector2(8, 0)),
        ];
        using var arena = new Arena();
        // The 30 originals stand 15 apart from x = 20 to 455 and their copies 500 further left,
        // from -480 to -45, so the two rows do not meet. ToArray makes the lazy query spawn and
        // copy everything now, before the six seconds run.
        var pairs = templates.Select((template, i) => template.Spawn(new Vector3(20 + 15 * i, 8, 0)))
            .Select(made => (made, copy: made.Copy(made.Position - new Vector3(500, 0, 0), made.Rotation)))
            .ToArray();
        arena.Game.RunSeconds(6);

        // A copy that still drove its original's parts, or was tied to them, would stand differently.
        foreach (var (made, copy) in pairs)
        {
            Assert.All(made.Tree().Zip(copy.Tree()), parts => Assert.True(
                Vector3.Distance(parts.First.Position - new Vector3(500, 0, 0), parts.Second.Position) < 0.5f, parts.First.Path));
        }
    });
}
