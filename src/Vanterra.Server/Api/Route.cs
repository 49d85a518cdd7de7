/*
 * Maps a request to its handler, together with what the caller must know about it: whether the
 * player is to be stored afterwards and whether another user may be named. Find joins method, path
 * and action into one key and looks it up in a frozen table that is built once, so adding a call
 * means adding a row. A request that matches no row gives null, which the caller has to handle.
 */
using System.Collections.Frozen;

namespace Vanterra.Server.Api;

/// <summary>A call that needs a signed-in player.</summary>
/// <param name="Changes">The caller is stored afterwards, and the answer waits for the disk.</param>
/// <param name="OpenToOthers">The query may name another user than the caller.</param>
internal sealed record Route(Action<Call> Handle, bool Changes = true, bool OpenToOthers = false)
{
    /// <summary>
    /// Keys are "METHOD path action" and are matched exactly, capitals included: "exchangeDiamonds"
    /// is found, "exchangediamonds" is not. A null action leaves just the space after the path, so
    /// the trailing space in "GET /api/mail " is part of the key. Changes defaults to true, so a
    /// row must say so when nothing needs storing. Reading the mail is a GET that does change the
    /// player, as it clears the unread marks.
    /// </summary>
    private static readonly FrozenDictionary<string, Route> All = new Dictionary<string, Route>
    {
        ["GET /api/user "] = new(UserCalls.Read, Changes: false, OpenToOthers: true),
        ["POST /api/user ping"] = new(_ => { }, Changes: false),
        ["POST /api/user enteringmultiplayer"] = new(_ => { }, Changes: false),
        ["POST /api/user update"] = new(UserCalls.Update),
        ["POST /api/user registerpush"] = new(UserCalls.RegisterPush),
        ["POST /api/user changename"] = new(UserCalls.ChangeName),
        ["POST /api/user changeavatar"] = new(UserCalls.ChangeAvatar),
        ["POST /api/user buyairplane"] = new(HangarCalls.Buy),
        ["POST /api/user upgradeairplane"] = new(HangarCalls.Upgrade),
        ["POST /api/user healthairplane"] = new(HangarCalls.Damage),
        ["POST /api/user repairairplane"] = new(HangarCalls.Repair),
        ["POST /api/user buydiamonds"] = new(DiamondCalls.Buy),
        ["POST /api/user exchangeDiamonds"] = new(DiamondCalls.Exchange),
        ["POST /api/user giveDiamonds"] = new(DiamondCalls.Give),
        ["GET /api/camp "] = new(CampCalls.Read, Changes: false),
        ["POST /api/camp build"] = new(CampCalls.Build),
        ["POST /api/camp done-building"] = new(CampCalls.DoneBuilding),
        ["POST /api/camp upgrade"] = new(CampCalls.Upgrade),
        ["POST /api/camp done-upgrading"] = new(CampCalls.DoneUpgrading),
        ["POST /api/camp demolish"] = new(CampCalls.Demolish),
        ["POST /api/camp done-demolishing"] = new(CampCalls.DoneDemolishing),
        ["POST /api/camp cancel"] = new(CampCalls.Cancel),
        ["POST /api/camp speedup"] = new(CampCalls.SpeedUp),
        ["POST /api/camp position"] = new(CampCalls.Position),
        ["POST /api/camp gather"] = new(CampCalls.Gather),
        ["POST /api/camp addqueue"] = new(CampCalls.AddQueue),
        ["POST /api/camp upgradeweapon"] = new(CampCalls.UpgradeWeapon),
        ["GET /api/attack getattackable"] = new(AttackCalls.Offer),
        ["POST /api/attack attackfinish"] = new(AttackCalls.Finish),
        ["GET /api/attack getattack"] = new(AttackCalls.Replay, Changes: false),
        ["GET /api/mail "] = new(UserCalls.ReadMail),
    }.ToFrozenDictionary();

    /// <param name="action">The body's "action", or the query's "method".</param>
    public static Route? Find(Request request, string? action) =>
        All.GetValueOrDefault($"{request.Method} {request.Path} {action}");
}
