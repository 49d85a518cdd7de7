using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Users;

/// <summary>
/// Owns the player's record: loads it on first use, keeps it on the device and on the server. The loader scene supplies
/// it, and it lives across scenes from then on.
/// </summary>
public sealed partial class UserManager : Component
{
    private User? held;
    private int savesUnderWay;

    /// <summary>When there is none yet, this sends the game to the loader scene and answers null.</summary>
    public static UserManager? Instance
    {
        get
        {
            UserManager? found = Stage.Find<UserManager>();
            if (found is null)
                Stage.Load("MultiplayerLoader");
            return found;
        }
    }

    /// <summary>The player's record, for code that only runs once the loader scene has been seen.</summary>
    public static User CurrentUser =>
        Instance?.User ?? throw new MissingContentException("scene object", nameof(UserManager));

    /// <summary>Raised once for each load, when the record is ready and has a server id.</summary>
    public event Action? OnUserLoaded;

    public User User
    {
        get
        {
            LoadUser();
            return held!;
        }
    }

    /// <summary>Whether a real-time duel is being played.</summary>
    public bool PlayingMultiplayer { get; set; }
    public bool IsLoadingUser { get; private set; }
    public bool IsSavingUser => savesUnderWay > 0;

    /// <summary>Reads the record from the device, unless one is held, and asks the server for an id if it has none.</summary>
    public void LoadUser()
    {
        if (held is not null)
            return;
        IsLoadingUser = true;
        Log.Message("Load User");
        User user = LoadFromDevice();
        if (user.Id is 0 or -1)
            NetworkAdapter.Instance.SendGetOrCreateUser(user, Created, NotCreated);
        else
            FinishLoading();

        void Created(UserRequest answer)
        {
            if (held != user)
                return;
            Log.Message("OnGetUser: Set new user data from request");
            user.FromUserItem(answer);
            SaveUser();
            FinishLoading();
        }
    }

    /// <summary>
    /// Stores the record on the device, so that nothing depends on the request, and then, if asked and the player is
    /// known there, on the server. The callbacks only run for a request.
    /// </summary>
    public void SaveUser(
        bool saveOnServer = false,
        Action<UserRequest>? doneCreate = null,
        Action<string>? error = null
    )
    {
        Log.Message("Save User, also on server:" + saveOnServer);
        User user = User;
        PlayerPreferences.SetString(CurrentKey, CompactJson.ToBase64(user.ToJson()));
        PlayerPreferences.Save();
        if (!saveOnServer || !user.HasAnId())
            return;
        savesUnderWay++;
        NetworkAdapter.Instance.SendUpdateUser(user, Saved, NotSaved);

        void Saved(UserRequest answer)
        {
            savesUnderWay--;
            // The game may have been reset meanwhile; the answer must not bring the old record back.
            if (held != user)
                return;
            Log.Message("Set new user data");
            user.FromUserItem(answer);
            SaveUser();
            doneCreate?.Invoke(answer);
        }

        void NotSaved(string text)
        {
            savesUnderWay--;
            Log.Error(
                "error updating or getting user, we should not allow the game to continue until we are able to save or retrieve from the server"
                    + text
            );
            error?.Invoke(text);
        }
    }

    /// <summary>Drops the record, so that the next access loads it again.</summary>
    public void ResetUser()
    {
        held = null;
        IsLoadingUser = false;
    }

    public void FromUserItem(UserRequest userItem)
    {
        Log.Message("set new user data from useritem");
        User.FromUserItem(userItem);
    }

    public JsonNode ToJson() => User.ToJson();

    public JsonNode ToServerJson() => User.ToServerJson();

    /// <summary>Asks the server for a name. The callback runs once it is accepted; the caller saves.</summary>
    public void SetUserName(string name, Action? callback, Action<string>? error = null)
    {
        Log.Message("Trying Name change to: " + name);
        NetworkAdapter.Instance.SendNameChange(User.Id, name, Accepted, Refused);

        void Accepted(ChangeNameRequest answer)
        {
            Log.Message("Name change to: " + answer.newName);
            User.Name = answer.newName ?? name;
            callback?.Invoke();
        }

        void Refused(string text)
        {
            Log.Error("Error while updating username:" + text);
            error?.Invoke(text);
        }
    }

    /// <summary>Changes the avatar, whatever the server answers; the caller saves.</summary>
    public void SetAvatar(User.Avatars avatar, Action? callback)
    {
        NetworkAdapter.Instance.SendAvatarChange(User.Id, (int)avatar, Accepted, Failed);

        void Accepted(OkRequest _)
        {
            Log.Message("Avatar changed");
            User.Avatar = avatar;
            callback?.Invoke();
        }

        void Failed(string text)
        {
            User.Avatar = avatar;
            callback?.Invoke();
            Log.Error("Error while updating avatar:" + text);
        }
    }

    protected override void Wake()
    {
        if (Instance == this)
            Object.KeepAcrossScenes();
        else
            Detach();
    }

    private void FinishLoading()
    {
        IsLoadingUser = false;
        OnUserLoaded?.Invoke();
    }

    private void NotCreated(string text)
    {
        if (text == NetworkAdapter.UpdateRequired)
        {
            VersionChecker.Instance?.ShowOverlay();
            return;
        }
        IsLoadingUser = false;
        Log.Error(
            "error creating or getting user, we should stop the game until we are able to get this working:" + text
        );
    }
}
