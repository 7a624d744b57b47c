namespace Plon.Content;

/// <summary>The zone of a secret room, which greets the Plon with a chime and a shower of stars.</summary>
public static class SecretRoomTemplate
{
    public static Template SecretRoom(Vector2 size) => new("SecretRoom", root =>
    {
        root.Add(new BoxCollider { IsTrigger = true, Size = size });
        ParticleEmitter stars = root.AddEffect(Effects.Burst(Color.Hex("#ffe27a")));
        (stars.Burst, stars.Area, stars.StartSpeed, stars.Lifetime) = (40, size.WithZ(0), 2, 1.6f);
        SoundSource chime = root.AddFlatSound("pickup/secret");
        root.Add<SFSecretRoom>().Reached = () =>
        {
            stars.Play();
            chime.Play();
        };
    });
}
