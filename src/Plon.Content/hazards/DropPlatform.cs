/*
 * Builds a platform as a ring of five animator states: Whole, Shaking, Falling, Waiting, Returning
 * and back to Whole. SFDeadDrop's trigger starts the ring, and after that clips ending move it on,
 * except that Waiting holds until the space is clear. The collider belongs to the root and stays
 * put while the clips move, turn and fade the deck's own object, so switching the collider is what
 * makes the platform solid or not.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>A cracked deck, centred on the origin, that shakes when touched, falls away and later comes back.</summary>
public static class DropPlatform
{
    private const float FallTime = 0.9f;
    private const float FallDepth = 9;
    private const float AwayTime = 2;
    private const string IsClear = "Clear";

    /// <param name="hold">Seconds from the first touch to the fall.</param>
    public static Template Create(float width = 4, float hold = 0.8f) => new("drop platform", root =>
    {
        var animator = root.Add<Animator>();
        root.Add(new SFDeadDrop { anim = animator });
        var solid = root.Add(new BoxCollider { Size = new Vector2(width, DeckThickness) });
        var deck = root.AddTiled("hazards/drop-deck", new Vector2(width + 0.08f, DeckThickness + 0.06f));
        void Fade(float alpha) => deck.Color = Color.White.WithAlpha(alpha);

        var whole = animator.State("Whole", new AnimationClip(0.1f));
        var shaking = animator.State("Shaking", Shake(root, deck.Owner, width, hold));
        // The clip lasts 2.9 seconds but its movement ends at 0.9; the other 2 are the time the
        // deck stays away, faded out. The collider goes at the very start, so whoever stands on it
        // falls too.
        var falling = animator.State("Falling", new AnimationClip(FallTime + AwayTime)
            .Eased(Ease.In)
            .Move(deck.Owner, (0, 0, 0), (FallTime, 0, -FallDepth))
            .Turn(deck.Owner, (0, 0), (FallTime, -14))
            .Value(Fade, (0, 1), (FallTime, 0))
            .Event(0, () => solid.Enabled = false)
            .Event(0, root.AddSound("hazard/platform-drop").Play));

        // It never comes back inside the Plon.
        var inTheWay = new List<Collider>();
        // The short looping clip repeats the test about ten times a second. The circle reaches 0.3
        // past the deck's ends, a radius of 2.3 for a width of 4.
        var waiting = animator.State("Waiting", AnimationClip.Looping(0.1f).AtEnd(() =>
        {
            Physics.OverlapCircle(root.Position2D, width / 2 + 0.3f, Layers.Player, inTheWay);
            animator.SetBool(IsClear, inTheWay.Count == 0);
        }));
        var returning = animator.State("Returning", new AnimationClip(0.3f)
            .Value(Fade, (0, 0), (0.3f, 1))
            .Move(deck.Owner, (0, 0, 0))
            .Turn(deck.Owner, (0, 0))
            .Eased(Ease.OutBack)
            .Scale(deck.Owner, (0, 0.6f), (0.3f, 1))
            .Event(0, () =>
            {
                // The collider returns as the fade begins, so the deck can be stood on before it
                // is fully visible.
                solid.Enabled = true;
                // Cleared for the next round; a true left over from this one would let Waiting
                // pass before its first test.
                animator.SetBool(IsClear, false);
                // Drops a trigger set while the deck was away, which would otherwise start the
                // shaking again as soon as Whole is reached.
                animator.ResetTrigger(SFDeadDrop.Drop);
            }));

        whole.GoTo(shaking, When.Trigger(SFDeadDrop.Drop));
        shaking.Then(falling);
        falling.Then(waiting);
        waiting.GoTo(returning, When.True(IsClear));
        returning.Then(whole);
    });

    private static AnimationClip Shake(SceneObject root, SceneObject deck, float width, float duration)
    {
        var crumbs = root.AddEffect(Effects.Dust(Grit.WithAlpha(0.6f)), y: -DeckThickness / 2);
        (crumbs.Area, crumbs.Direction, crumbs.StartSpeed) = (new Vector3(width, 0, 0), -90, 2);
        // The added 1 keeps the count above zero for a very short hold, as the keys below divide
        // by it. A hold of 0.8 gives 17.
        var wobbles = (int)(duration / 0.05f) + 1;
        // The tilt changes sign at each key and grows with time: key 1 of 17 is about 0.18, key 2
        // about -0.35, and the last reaches 3.
        return new AnimationClip(duration)
            .Turn(deck, [.. Enumerable.Range(0, wobbles + 1).Select(i => (duration * i / wobbles, (i % 2 * 2 - 1) * 3f * i / wobbles))])
            .Event(0, root.AddSound("hazard/platform-creak").Play)
            .Event(0, crumbs.Play)
            .AtEnd(crumbs.Play);
    }
}
