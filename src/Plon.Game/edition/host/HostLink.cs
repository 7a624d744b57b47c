namespace Plon.Game;

/// <summary>The seam to the host application: calls go out to <see cref="Host"/>, messages come in by object name.</summary>
public static class HostLink
{
    /// <summary>Set by the launcher before the first scene loads.</summary>
    public static IHostApplication? Host { get; set; }

    /// <summary>Delivers a message from the host to the components of the named scene object.</summary>
    public static void Send(string objectName, string method, string payload = "")
    {
        bool received = false;
        foreach (Component component in Scenes.FindObject(objectName)?.GetAll<Component>() ?? [])
        {
            received |= component is IHostMessageReceiver receiver && receiver.Receive(method, payload);
        }

        if (!received)
        {
            Log.Error($"Nothing on \"{objectName}\" takes the host's message \"{method}\".");
        }
    }
}

/// <summary>A component that the host can send messages to.</summary>
public interface IHostMessageReceiver
{
    /// <returns>False for a method that the component does not have.</returns>
    bool Receive(string method, string payload);
}
