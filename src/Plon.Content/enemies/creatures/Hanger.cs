/*
 * Builds a spider that walks at a fixed height and attacks downwards on a thread, and separately
 * draws the web it walks on. Build hands the body, motor, animator, enemy and thread to SFHanger,
 * whose Attack flag, together with the warning's WindUp flag, picks the animation. SpinWeb needs
 * no spider: it only takes the two ends of the line and the ground to measure against. Both draw
 * their lines through AddStrand.
 */
namespace Plon.Content;

/// <summary>The spider that paces along a line overhead and drops on its thread.</summary>
public static class Hanger
{
    /// <summary>From the line it walks on down to its fangs.</summary>
    public const float Length = 2;

    /// <summary>
    /// The height at which the cobweb is drawn unstretched, and so the divisor for its scale.
    /// </summary>
    private const float CobwebHeight = 1.3f;

    public static readonly Template Template = new("Hanger", Build);

    private static readonly Color Silk = Color.Hex("#f3e9ffc0");

    /// <summary>Spins the line that a hanger walks on, with a cobweb at each end that reaches up to the roof.</summary>
    public static void SpinWeb(Vector2 left, Vector2 right, LevelGround ground)
    {
        var web = new SceneObject("Web");
        AddStrand(web, [left.WithZ(0), right.WithZ(0)]);
        foreach (Vector2 end in new[] { left, right })
        {
            // The subtraction is done before the ??, so a cast that hits nothing gives null and
            // falls back to 1.3, which means a scale of 1.
            float height = ground.Cast(end, Vector2.UnitY)?.Point.Y - end.Y ?? CobwebHeight;
            SpriteView cobweb = web.AddSprite("enemies/hanger/cobweb", end.X, end.Y, layer: Sorting.Props);
            // A roof 2.6 above gives a scale of 2, while one 0.65 above would give 0.5 and is held
            // at 1, so a cobweb is never squashed. The right end is mirrored.
            cobweb.Owner.LocalScale = new Vector3(end == left ? 1 : -1, MathF.Max(1, height / CobwebHeight), 1);
        }
    }

    /// <summary>
    /// Points are world positions, so a strand does not follow its owner when that moves.
    /// </summary>
    private static LineView AddStrand(SceneObject owner, Vector3[] points) => owner.Add(new LineView
    {
        Points = points,
        WorldSpace = true,
        Width = 0.07f,
        EndWidth = 0.07f,
        Color = Silk,
        SortingLayer = Sorting.Props,
    });

    private static void Build(SceneObject root)
    {
        var spider = new Creature(root, EnemyAchievements.Flyer);
        SFCrawler motor = spider.AddMotor(speed: 1.6f, lift: null, "enemy/crawler-walk");
        Body body = root.Require<Body>();
        // Holds the spider at the height of its line while it paces.
        body.FreezeY = true;
        // Turns a change of speed per step into a force: dividing by the step gives an
        // acceleration, and the mass makes it a force. The mass is read once here, so a later
        // change to it would not be followed.
        motor.Acceleration = Creature.PushPerStep / Clock.Step * body.Mass;
        spider.AddHull(0.85f, 0, -0.8f);
        // Both points start at zero, so the thread stays disabled until it has real ends.
        LineView thread = AddStrand(root, new Vector3[2]);
        thread.Enabled = false;
        root.Add(new SFHanger
        {
            distance = 4,
            speed = 6,
            anim = spider.Animator,
            rig = body,
            crawler = motor,
            enemy = spider.Enemy,
            lineren = thread,
        });
        root.Add<AttackWarning>();

        SceneObject[] legs = [.. AddLegs(spider, side: 1), .. AddLegs(spider, side: -1)];
        SceneObject abdomen = spider.Part("hanger/abdomen", 0, 0.04f, 2);
        SceneObject head = spider.Part("hanger/head", 0, -1.2f, 4);
        spider.Eye(-0.22f, -0.04f, 5, head, 0.8f, mirrored: true);
        spider.Eye(0.22f, -0.04f, 5, head, 0.8f);
        SceneObject[] fangs =
            [spider.Part("hanger/fang", -0.2f, -0.32f, 3, head), spider.Part("hanger/fang", 0.2f, -0.32f, 3, head)];
        fangs[1].Require<SpriteView>().FlipX = true;

        (AnimationState idle, AnimationState walk) = spider.AddGait(
            idle: AnimationClip.Looping(1.4f).Stride(legs, 5).Swing(spider.Trunk, -4, 4).Throb(abdomen, 1.05f, 1),
            walk: AnimationClip.Looping(0.9f).Stride(legs, 13, 2).Swing(spider.Trunk, 2, 8));
        // The wind-up and the snap below both loop, because each lasts until its flag is cleared
        // and not for a set time.
        AnimationState bristle = spider.Animator.State("WindUp", spider
            .Alarm(AnimationClip.Looping(2), "enemy/hanger-drop", 1.5f, -0.5f)
            .Stride(legs, 16, 14).Stride(fangs, 25, 8).Bob(spider.Trunk, 0.07f, 0, 20).Throb(abdomen, 1.15f, 1.05f, 4));
        AnimationState snap = spider.Animator.State("Attack", AnimationClip.Looping(0.45f)
            .Sound(spider.Voice, "enemy/hanger-snap", 0.2f)
            .Stride(fangs, 35).Stride(legs, 24).Bob(head, 0, -0.16f));
        // From any state, so a drop can begin without passing through the wind-up; afterwards the
        // spider returns to idle.
        spider.Animator.AnyState.GoTo(snap, When.True(SFHanger.Attack));
        idle.GoTo(bristle, When.True(AttackWarning.WindUp));
        walk.GoTo(bristle, When.True(AttackWarning.WindUp));
        bristle.GoTo(idle, When.False(AttackWarning.WindUp));
        snap.GoTo(idle, When.False(SFHanger.Attack));
    }

    /// <summary>
    /// The parts are made only as the sequence is read, so read it once, as the array in Build
    /// does; a second pass would add three more legs.
    /// </summary>
    private static IEnumerable<SceneObject> AddLegs(Creature spider, int side) => Enumerable.Range(0, 3).Select(i =>
    {
        SceneObject leg = spider.Part("hanger/leg", -0.34f * side, -0.75f - 0.2f * i, i == 2 ? 1 : 0, scale: 1 - 0.08f * i);
        leg.Require<SpriteView>().FlipX = side < 0;
        // For side 1 the angles are -42, -4 and 34, fanning the legs out; side -1 negates them to
        // mirror the other half.
        leg.LocalAngle = (-42 + 38 * i) * side;
        return leg;
    });
}
