namespace Vanterra.Engine.Network;

/// <summary>Something whose state a <see cref="NetView"/> keeps in step.</summary>
public interface IObserved
{
    /// <summary>Called on the owner to write and on the copy to read, with the same values in the same order.</summary>
    void Serialise(StateStream stream);
}
