namespace Plon.Game;

/// <summary>Drops a body of water again and again, from just above this object to just below <see cref="Drop"/> under it.</summary>
public sealed class SFWaterFall : Component
{
    public const float Drop = 10;

    /// <summary>The falling water's length for each unit of its x scale.</summary>
    public const float UnitLength = 10;

    /// <summary>A child with a body, centred on the falling water.</summary>
    public SceneObject water = null!;

    /// <summary>Seconds between one drop's end and the next one's start.</summary>
    public float interval;
    public float speed;

    /// <summary>The game time until which it waits.</summary>
    public float water_time;

    protected override void OnFrame()
    {
        if (Clock.Time <= water_time)
        {
            return;
        }

        float halfLength = UnitLength / 2 * water.LocalScale.X;
        if (!water.Active)
        {
            water.Active = true;
            water.LocalPosition = new Vector3(0, halfLength, 0);
            water.Require<Body>().Velocity = new Vector2(0, -speed);
        }

        if (water.LocalPosition.Y < -halfLength - Drop)
        {
            water_time = Clock.Time + interval;
            water.Active = false;
        }
    }
}
