namespace Wendamar.Engine;

/// <summary>A component that hears <see cref="Scene.Broadcast"/>.</summary>
public interface IMessageReceiver
{
    void Receive(string message);
}
