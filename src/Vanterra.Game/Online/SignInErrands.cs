using Vanterra.Game.ServerClient;
using Vanterra.Game.Shop;

namespace Vanterra.Game.Online;

/// <summary>Beside the online-mode object: what has to wait until the loader has signed the player in.</summary>
public sealed class SignInErrands : Component
{
    protected override void Wake() => Require<Multiplayer>().UserDataRefresh += OnSignedIn;

    private void OnSignedIn(UserRequest user)
    {
        PendingPurchases.Instance.SendAll();
        if (Get<PushManager>() is null)
            Object.Add<PushManager>();
    }
}
