/*
 * Builds a 55-second stage from five tableaux, each filled by a method of its own with art,
 * captions, camera keys and, in most, animation tracks. The times in those methods count from the
 * start of the whole scene, not of the tableau, so moving a boundary in Build means moving the
 * keys inside too. Look, Darken and the dips only collect keys; Finish sorts them and makes them
 * into tracks, so it comes last. The Plon comes from AddPlon, which returns the part that the
 * timeline moves.
 */
namespace Plon.Content;

/// <summary>
/// How the Plon came to be: the hidden laboratory, the Professor and his vats, a blink in the last one in the dark, the
/// crack, the name, and the first roll. It then hands over to the map.
/// </summary>
public static class IntroScene
{
    private const float Seconds = 55;
    private const float SkipDelay = 0.5f;

    private static readonly Color Haze = Color.Hex("#7fb4c4");
    private static readonly Color Far = Color.Hex("#1d4a5c");
    private static readonly Color Alarm = Color.Hex("#ff6f59");

    public static void Register() => Scenes.Register(SFStartScreen.IntroSceneName, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Intro", Seconds, SkipDelay);
        Laboratory(stage, stage.AddTableau("Laboratory", 0, 8));
        Professor(stage, stage.AddTableau("Professor", 8, 21.5f));
        // Professor must have run before this tableau is added. The dip starts from the last
        // curtain value added so far, here the 0.93 left by Darken, so the room stays dark until
        // 21.15 and then goes black. Added earlier, the dip would start from 0 and the lights
        // would come back first.
        LastVat(stage, stage.AddTableau("LastVat", 21.5f, 40));
        Pods(stage, stage.AddTableau("Pods", 40, 48));
        Roll(stage, stage.AddTableau("Roll", 48, Seconds));
        stage.Finish();
    }

    // A long look along the hall of vats.
    private static void Laboratory(CutSceneStage stage, SceneObject hall)
    {
        hall.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f);
        foreach (var (art, x) in new[] { ("tower", -5.5f), ("silo", -1.5f), ("sphere", 3), ("tower", 7) })
        {
            hall.AddSprite($"laboratory/far/{art}", x, -2.2f, layer: Sorting.Far, scale: 0.36f).Color = Far;
        }

        var vats = new[] { "vat", "vat-embryo", "vat-twins", "vat", "vat-embryo", "vat", "tank-squid" };
        for (var i = 0; i < vats.Length; i++)
        {
            var vat = hall.AddSprite($"laboratory/machines/{vats[i]}", -7.5f + i * 2.6f, CutSceneStage.Floor, layer: Sorting.Props,
                scale: 0.48f);
            vat.Owner.AddEffect(Effects.Bubbles(Theme.Accent.WithAlpha(0.4f)), 0, 1.4f);
        }

        stage.Look(0, -2.2f, 0);
        stage.Look(8, 2.2f, 0);
        stage.Caption(CTKeys.cutscene_intro_1, 0.8f, 4.2f);
        stage.Caption(CTKeys.cutscene_intro_2, 4.4f, 7.8f);
    }

    // His machines, his portrait, his good night; then the lights go out.
    private static void Professor(CutSceneStage stage, SceneObject room)
    {
        room.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Haze;
        (string Art, float X, float Scale)[] machines =
        [
            ("mainframe", -5.2f, 0.46f), ("boiler", -2.8f, 0.42f), ("monitors", 2.9f, 0.44f), ("robot-arm", 5.6f, 0.42f),
        ];
        foreach (var (art, x, scale) in machines)
        {
            room.AddSprite($"laboratory/machines/{art}", x, CutSceneStage.Floor, layer: Sorting.Middle, scale: scale);
        }

        var portrait = room.AddSprite("laboratory/landmarks/portrait", 0, 0.6f, layer: Sorting.Props, scale: 0.72f);
        room.AddGlow(Theme.Accent.WithAlpha(0.35f), 7, 0, 0.6f, layer: Sorting.Far);
        room.AddSprite("laboratory/lamps/dome", 0, 3.7f, layer: Sorting.Foreground, scale: 1.3f);

        // The hall's last camera key is at 8, so a key at 8.01 makes the camera jump under the
        // black curtain instead of gliding across the new room. The keys at 21.49, 39.99 and 47.99
        // do the same from the other side.
        stage.Look(8.01f, 0, 0.3f);
        stage.Look(17.8f, 0, 0.45f, 3.0f);
        stage.Look(21.49f, 0, 0.45f, 3.0f);
        // The portrait swells by 4 per cent for half a second as each of the next two captions
        // begins, at 12 and 15.2.
        stage.Timeline.Eased(Ease.InOut).Scale(portrait.Owner, (12, 1), (12.25f, 1.04f), (12.5f, 1), (15.2f, 1), (15.45f, 1.04f), (15.7f, 1));
        stage.Caption(CTKeys.cutscene_intro_3, 8.5f, 11.8f);
        stage.Caption(CTKeys.cutscene_intro_4, 12, 15);
        stage.Caption(CTKeys.cutscene_intro_5, 15.2f, 17.9f);
        stage.Darken(18, 0.93f, 0.25f);
        stage.Caption(CTKeys.cutscene_intro_6, 18.4f, 21.2f);
    }

    // In the dark, one vat still glows. Something in it blinks, wobbles, and breaks out.
    private static void LastVat(CutSceneStage stage, SceneObject dark)
    {
        // The vat swap, the peak of the glow and the start of the leap hang on this moment. It
        // must stay between the turn key at 30.7 and the move key at 32.4, or the keys fall out of
        // order.
        const float Crack = 31;
        const float VatScale = 0.56f;
        dark.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Color.Hex("#3a5866");
        var glow = dark.AddGlow(Theme.Accent.WithAlpha(0.5f), 6, 0, -0.6f, layer: Sorting.Far);
        // Order 20 puts the whole vat in front of the Plon at 10, so the Plon seems to be inside;
        // the broken one at 0 lies behind it.
        var whole = dark.AddSprite("laboratory/machines/vat", 0, CutSceneStage.Floor, layer: Sorting.Props, order: 20,
            scale: VatScale);
        var broken = dark.AddSprite("laboratory/landmarks/broken-vat", 0, CutSceneStage.Floor + 1.1f * VatScale * 0.86f,
            layer: Sorting.Props, order: 0, scale: VatScale * 0.86f);
        var shards = broken.Owner.AddEffect(Effects.Burst(Color.Hex("#d5e8ee")), 0, 2.4f);
        var plon = AddPlon(dark, 0, -0.9f, 0.55f, Sorting.Props, order: 10);

        // Moves are in the holder's space, scaled by 0.55: the last key, 2.4 and -1.95, puts the
        // Plon at about 1.32, -1.97 in the tableau. It lands there at 33.6, just when the squash
        // to 1.35 by 0.62 begins.
        stage.Timeline.Eased(Ease.Hold)
            .Show(whole.Owner, (21.5f, true), (Crack, false))
            .Show(broken.Owner, (21.5f, false), (Crack, true))
            .Show(shards.Owner, (21.5f, false), (Crack, true))
            .Eased(Ease.InOut)
            .Value(alpha => glow.Color = Theme.Accent.WithAlpha(alpha), (21.5f, 0.2f), (23, 0.55f), (Crack, 0.8f), (33, 0.3f))
            .Scale(plon,
                (22.4f, 1, 1), (22.6f, 1.05f, 0.93f), (22.8f, 1, 1), (24, 1, 1), (24.2f, 1.05f, 0.93f), (24.4f, 1, 1),
                (33.6f, 1, 1), (33.75f, 1.35f, 0.62f), (34.4f, 1, 1))
            .Turn(plon, (28.4f, 0), (28.9f, 12), (29.5f, -12), (30.1f, 14), (30.7f, -10), (Crack, 0))
            .Eased(Ease.InOut).Move(plon, (Crack, 0, 0), (32.4f, 1.3f, 0.5f), (33.6f, 2.4f, -1.95f));
        stage.Look(21.5f, 0, -0.7f, 2.9f);
        stage.Look(30.5f, 0, -0.8f, 2.5f);
        stage.Look(33, 1.4f, -1.1f, 2.7f);
        stage.Look(39.99f, 1.6f, -1.1f, 2.6f);
        stage.Caption(CTKeys.cutscene_intro_6_5, 22, 25);
        stage.Caption(CTKeys.cutscene_intro_7, 25.2f, 28.2f);
        stage.Caption(CTKeys.cutscene_intro_7b, 28.4f, 32.8f);
        stage.Caption(CTKeys.cutscene_intro_8, 33.7f, 35.8f, size: 44);
        stage.Caption(CTKeys.cutscene_intro_9, 36, 39.8f);
    }

    // All along the shelves, the other specimens look on; then the alarm.
    private static void Pods(CutSceneStage stage, SceneObject shelves)
    {
        shelves.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Haze;
        var racks = new[] { ("jar-rack", -5.2f), ("cage", -2.2f), ("jar-rack", 0.6f), ("tank-fish", 3.6f), ("jar-rack", 6.4f) };
        foreach (var (art, x) in racks)
        {
            shelves.AddSprite($"laboratory/machines/{art}", x, CutSceneStage.Floor, layer: Sorting.Props, scale: 0.5f);
        }

        // ToArray matters: the selector adds sprites, and a lazy sequence would add new lamps each
        // time the alarm track walks it. It yields the glows, not the lamps.
        var lamps = new[] { -4f, 0, 4 }.Select(x =>
        {
            var lamp = shelves.AddSprite("laboratory/lamps/dome", x, 3.7f, layer: Sorting.Foreground, scale: 1.2f);
            return lamp.Owner.AddGlow(Alarm, 4.5f, 0, -1.2f, layer: Sorting.Effects);
        }).ToArray();

        stage.Look(40, 1.4f, 0.2f);
        stage.Look(47.99f, -1.4f, 0.2f);
        // The glows are made opaque, so the track holds them at 0 until 44. Then they flash
        // together five times, 0.8 seconds apart, from 44.4 to 47.6.
        stage.Timeline.Eased(Ease.InOut).Value(alpha =>
        {
            foreach (var lamp in lamps)
            {
                lamp.Color = Alarm.WithAlpha(alpha);
            }
        }, (40, 0), (44, 0), (44.4f, 0.9f), (44.8f, 0.1f), (45.2f, 0.9f), (45.6f, 0.1f), (46, 0.9f), (46.4f, 0.1f),
            (46.8f, 0.9f), (47.2f, 0.1f), (47.6f, 0.9f), (48, 0.1f));
        stage.Caption(CTKeys.cutscene_intro_10, 40.5f, 44);
        stage.Caption(CTKeys.cutscene_intro_11, 44.2f, 47.8f);
    }

    // Off it goes, along a bench high enough to be seen over the words.
    private static void Roll(CutSceneStage stage, SceneObject corridor)
    {
        const float Bench = -2.05f;
        corridor.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f);
        foreach (var (art, x) in new[] { ("manifold", -5.5f), ("filters", 5.2f), ("still", 1.6f) })
        {
            corridor.AddSprite($"laboratory/machines/{art}", x, Bench, layer: Sorting.Middle, scale: 0.4f).Color = Haze;
        }

        // Gives six pedestals, from -9 to 8. The next would be at 11.4, so rounding in the float
        // steps cannot change the count.
        for (var x = -9f; x < 10; x += 3.4f)
        {
            corridor.AddSprite("laboratory/machines/pedestal", x, Bench, layer: Sorting.Props);
        }

        var plon = AddPlon(corridor, -4.6f, Bench + 0.95f, 0.9f, Sorting.Actors, order: 0);
        stage.Look(48, 0, 0);
        // The holder's scale of 0.9 turns 13 into 11.7, so the Plon goes from -4.6 to 7.1, past
        // the 6.4 edge of a 16:9 view. Move and Turn share their times and easing, so its two and
        // a half turns quicken as it does.
        stage.Timeline.Eased(Ease.In)
            .Move(plon, (48, 0, 0), (49.8f, 0, 0), (Seconds - 1, 13, 0))
            .Turn(plon, (49.8f, 0), (Seconds - 1, -900))
            .Eased(Ease.InOut).Scale(plon, (48.6f, 1, 1), (48.9f, 1.12f, 0.88f), (49.3f, 0.94f, 1.06f), (49.7f, 1, 1));
        stage.Caption(CTKeys.cutscene_intro_12, 48.5f, 54);
    }

    /// <summary>
    /// Returns the body, not the holder: the holder keeps the place and size, while the body's keys
    /// start from 0 and 1. The glow is on the holder, so it takes no part in the body's turns and
    /// squashes.
    /// </summary>
    private static SceneObject AddPlon(SceneObject parent, float x, float y, float scale, string layer, int order)
    {
        var holder = parent.AddChild("Plon");
        holder.LocalPosition = new Vector3(x, y, 0);
        holder.LocalScale = new Vector3(scale, scale, 1);
        holder.AddGlow(Theme.Accent.WithAlpha(0.4f), 5, layer: layer, order: order - 5);
        var body = holder.AddChild("Body");
        PlonTemplates.Display(layer, order).Spawn(body);
        return body;
    }
}
