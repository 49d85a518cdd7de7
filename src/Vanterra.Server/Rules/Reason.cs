/*
 * Names the grounds a Refusal carries. Its exception message is the member's name, and one value
 * may serve several rules, as NotNow does for busy buildings and rising ranks.
 */
namespace Vanterra.Server.Rules;

/// <summary>Why a request is refused. <see cref="Api.Phrases"/> has the words.</summary>
public enum Reason
{
    BadRequest,
    Outdated,
    NotSignedIn,
    NotAllowed,
    NoSuchPlayer,
    BadName,
    NotEnoughMoney,
    NotEnoughGold,
    NotEnoughOil,
    NotEnoughDiamonds,
    StorageTooSmall,
    PlaneNotOwned,
    TopLevel,
    BadReceipt,
    NoSuchBuilding,
    NotNow,
    NotFinished,
    NoFreeWorker,
    MainBuildingTooLow,
    NoMoreAllowed,
    DoesNotFit,
    QueueFull,
    AirFieldsFull,
    HangarTooLow,
    ArmouryTooLow,
    NoSuchAttack,
    PlanesMissing,
}
