namespace Vanterra.Engine.Network;

/// <summary>Gives a copy's body the velocity of the owner's, but not its spin.</summary>
public sealed class BodyView(Body body) : IObserved
{
    public void Serialise(StateStream stream) => body.Velocity = stream.Sync(body.Velocity);
}
