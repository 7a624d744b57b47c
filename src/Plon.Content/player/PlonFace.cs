/*
 * Builds the eyes and keeps their look in step with the eye state. AddTo makes the materials and
 * the Eyes parent first, because AddEye reads them, then gives the two sockets to the animator.
 * Both animation clips call ShowMood as they are sampled, which picks the lid material and eases
 * the body's stiffness. AddEye appends to the Plon's arrays, so a second AddTo would add another
 * pair of eyes.
 */
namespace Plon.Content;

/// <summary>The Plon's eyes, and how it shows its stiffness: sleepy and rippling when soft, fierce and shelled when hard.</summary>
internal static class PlonFace
{
    private const string Stiffness = "_Stiffness";
    /// <summary>
    /// Units a second: from fully soft (-1) to fully hard (1) takes 2 / 7, about 0.29 s.
    /// </summary>
    private const float StiffnessRate = 7;
    private const float BlinkInterval = 3.6f;

    /// <summary>Indexed by the eye state: soft, middle, hard.</summary>
    private static readonly int[] MoodMaterials = [SFPlon.CalmEyes, SFPlon.NormalEyes, SFPlon.MadEyes];

    public static Material TrimMaterial(string name) => new(Shader.Load("plon-trim")) { Name = name };

    public static void AddTo(SFPlon plon)
    {
        // Indexed by SFPlon's eye constants, not by the eye state; MoodMaterials translates from
        // one to the other.
        plon.eyemats = [TrimMaterial("Calm eyes"), TrimMaterial("Mad eyes"), TrimMaterial("Normal eyes")];
        plon.EyeTrail = Material.Additive.Copy();
        plon.Eyes = plon.Owner.AddChild("Eyes", 0, 0.24f);
        plon.Eyes.LocalScale = new Vector3(0.61f, 0.54f, 0.61f);
        AddAnimator(plon, [AddEye(plon, side: -1), AddEye(plon, side: 1)]);
    }

    // The game poses the eye and its pupil every frame, which leaves the socket between them for blinking.
    private static SceneObject AddEye(SFPlon plon, float side)
    {
        SceneObject eye = plon.Eyes!.AddChild(side < 0 ? "Left eye" : "Right eye", 0.4f * side, 0);
        eye.LocalScale = new Vector3(1.7f);
        SceneObject socket = eye.AddChild("Socket", 0.085f * side, 0);
        socket.LocalScale = new Vector3(1, 1.13f, 1);
        socket.AddSprite("plon/eyes/white", order: 3, layer: Sorting.Player).Material = Material.Unlit;
        SpriteView pupil = socket.AddSprite("plon/eyes/pupil_round", order: 4, layer: Sorting.Player);
        pupil.Material = Material.Unlit;
        SpriteView lid = socket.AddSprite("plon/eyes/plain_normal", order: 5, layer: Sorting.Player);
        lid.Material = plon.eyemats[SFPlon.NormalEyes];
        lid.FlipX = side > 0;

        // The four arrays grow together, left eye first, so that they list the eyes in the same
        // order.
        plon.Eye = [.. plon.Eye, eye];
        plon.Eyeballs = [.. plon.Eyeballs, pupil];
        plon.EyeRims = [.. plon.EyeRims, lid];
        plon.EyeTrailRenderers = [.. plon.EyeTrailRenderers, AddTrail(eye, plon.EyeTrail)];
        return socket;
    }

    private static TrailView AddTrail(SceneObject eye, Material material) => eye.AddChild("Trail").Add(new TrailView
    {
        Material = material,
        Lifetime = 0.26f,
        Width = 0.9f,
        EndWidth = 0.1f,
        Color = Color.White.WithAlpha(0.22f),
        EndColor = Color.White.WithAlpha(0),
        SortingLayer = Sorting.Player,
        SortingOrder = -1,
    });

    private static void AddAnimator(SFPlon plon, SceneObject[] sockets)
    {
        Animator anim = plon.anim = plon.Owner.Add(new Animator { BlendTime = 0.06f });
        AnimationClip watch = AnimationClip.Looping(BlinkInterval).Sample(_ => ShowMood(plon));
        // Shows the mood too, or lids and stiffness would stand still while this clip plays.
        AnimationClip delight = new AnimationClip(0.24f).Sample(_ => ShowMood(plon));
        foreach (SceneObject socket in sockets)
        {
            // The blink fills the last 0.2 s: open until 3.4 s, squeezed to 0.08 of its height at
            // 3.49 s, open again at 3.6 s.
            watch.Scale(socket, (BlinkInterval - 0.2f, 1, 1), (BlinkInterval - 0.11f, 1.08f, 0.08f), (BlinkInterval, 1, 1));
            delight.Scale(socket, (0, 1), (0.08f, 1.16f), (0.24f, 1));
        }

        AnimationState watching = anim.State("Watching", watch);
        AnimationState delighted = anim.State("Delighted", delight);
        // Starts from any state, so a collected orb can cut into a blink.
        anim.AnyState.GoTo(delighted, When.Trigger("collect"));
        delighted.Then(watching);
        anim.SetInteger(SFPlon.EyeStateParameter, 1);
    }

    private static void ShowMood(SFPlon plon)
    {
        // A static Plon keeps the middle mood. Otherwise clamping keeps the index within
        // MoodMaterials: a state of 5 counts as 2, the hard one.
        int state = plon.StaticPlon ? 1 : Math.Clamp(plon.anim!.GetInteger(SFPlon.EyeStateParameter), 0, 2);
        foreach (SpriteView lid in plon.EyeRims)
        {
            lid.Material = plon.eyemats[MoodMaterials[state]];
        }

        float shown = plon.PlonMaterial.GetFloat(Stiffness);
        // States 0, 1 and 2 aim for -1, 0 and 1. The lids switch at once, but stiffness moves by
        // at most 7 × Delta a call, so a second call in one frame would double its pace.
        plon.PlonMaterial.Set(Stiffness, Maths.MoveTowards(shown, state - 1, StiffnessRate * Clock.Delta));
    }
}
