namespace Plon.Game;

/// <summary>Gives some bodies a new mass when something with a certain tag enters its zone.</summary>
public sealed class SFMassChanger : Component
{
    public string itemtag = "";
    public float mass;
    public SceneObject[] items = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != itemtag)
        {
            return;
        }

        foreach (var item in items)
        {
            item.OrNull()?.Get<Body>()?.Mass = mass;
        }
    }
}
