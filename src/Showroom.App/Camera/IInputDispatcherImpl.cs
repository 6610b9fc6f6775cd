namespace Showroom.App.Cameras;

/// <summary>A device's answers to the dispatcher, which it only has while enabled.</summary>
public interface IInputDispatcherImpl : IInputDispatcher
{
    void Enable();

    void Disable();
}
