/*
 * Turns refusals and mails into sentences for the player. Of covers the reasons for a refusal, and
 * Subject builds the heading of a battle report from the mail's kind and the opponent's name. Both
 * choose a row of three translations first and then let Pick take one by the player's language
 * code. The order within a row is fixed as English, Spanish, Dutch, and the compiler can't notice
 * two strings that have changed places, since all three have the same type.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Rules;

namespace Vanterra.Server.Api;

/// <summary>The server's words in English, Spanish and Dutch. The game shows them as they come.</summary>
public static class Phrases
{
    /// <summary>
    /// The reason is matched before the language is looked at, so a Reason without a row here
    /// throws ArgumentOutOfRangeException in every language, and only when that refusal first
    /// happens. A new member of the enum therefore needs its row at the same time. With
    /// NotEnoughOil and "nz" the row is the oil one and Pick returns "Niet genoeg olie"; with an
    /// unknown code such as "fr" the same row gives "Not enough oil". Codes are compared exactly,
    /// so "ES" gets English too.
    /// </summary>
    public static string Of(Reason reason, string language) =>
        Pick(
            language,
            reason switch
            {
                // Not for the player's eyes: the game opens its update screen on exactly this text.
                Reason.Outdated => ("UPDATE", "UPDATE", "UPDATE"),
                Reason.BadRequest => (
                    "The server did not understand that",
                    "El servidor no lo ha entendido",
                    "De server begreep dat niet"
                ),
                Reason.NotSignedIn => ("Please sign in again", "Vuelve a iniciar sesión", "Meld je opnieuw aan"),
                Reason.NotAllowed => ("That is not allowed", "Eso no está permitido", "Dat mag niet"),
                Reason.NoSuchPlayer => ("There is no such pilot", "Ese piloto no existe", "Die piloot bestaat niet"),
                Reason.BadName => (
                    "A name has 1 to 20 characters",
                    "Un nombre tiene de 1 a 20 caracteres",
                    "Een naam heeft 1 tot 20 tekens"
                ),
                Reason.NotEnoughMoney => ("Not enough money", "No hay suficiente dinero", "Niet genoeg geld"),
                Reason.NotEnoughGold => ("Not enough gold", "No hay suficiente oro", "Niet genoeg goud"),
                Reason.NotEnoughOil => ("Not enough oil", "No hay suficiente petróleo", "Niet genoeg olie"),
                Reason.NotEnoughDiamonds => (
                    "Not enough diamonds",
                    "No hay suficientes diamantes",
                    "Niet genoeg diamanten"
                ),
                Reason.StorageTooSmall => (
                    "Your storage is too small",
                    "Tu almacén es demasiado pequeño",
                    "Je opslag is te klein"
                ),
                Reason.PlaneNotOwned => (
                    "Airplane not yet bought",
                    "Aún no has comprado el avión",
                    "Vliegtuig nog niet gekocht"
                ),
                Reason.TopLevel => (
                    "Already at the highest level",
                    "Ya está al nivel máximo",
                    "Al op het hoogste niveau"
                ),
                Reason.BadReceipt => (
                    "This purchase was not accepted",
                    "La compra no ha sido aceptada",
                    "Deze aankoop is niet geaccepteerd"
                ),
                Reason.NoSuchBuilding => (
                    "That building is gone",
                    "Ese edificio ya no está",
                    "Dat gebouw is er niet meer"
                ),
                Reason.NotNow => ("That can't be done right now", "Ahora no se puede", "Dat kan nu niet"),
                Reason.NotFinished => (
                    "The work is not finished yet",
                    "La obra aún no ha terminado",
                    "Het werk is nog niet klaar"
                ),
                Reason.NoFreeWorker => ("Not enough workers", "No hay suficientes obreros", "Niet genoeg werkers"),
                Reason.MainBuildingTooLow => (
                    "Upgrade the main building first",
                    "Mejora antes el edificio principal",
                    "Verbeter eerst het hoofdgebouw"
                ),
                Reason.NoMoreAllowed => (
                    "You can't build more of these",
                    "No puedes construir más de estos",
                    "Hiervan kun je er niet meer bouwen"
                ),
                Reason.DoesNotFit => (
                    "Building doesn't fit here",
                    "El edificio no cabe aquí",
                    "Het gebouw past hier niet"
                ),
                Reason.QueueFull => (
                    "The hangar's queue is full",
                    "La cola del hangar está llena",
                    "De wachtrij van de hangar is vol"
                ),
                Reason.AirFieldsFull => (
                    "Your airfields are full",
                    "Tus aeródromos están llenos",
                    "Je vliegvelden zijn vol"
                ),
                Reason.HangarTooLow => (
                    "Upgrade the hangar first",
                    "Mejora antes el hangar",
                    "Verbeter eerst de hangar"
                ),
                Reason.ArmouryTooLow => (
                    "You need a better armoury",
                    "Necesitas una armería mejor",
                    "Je hebt een beter arsenaal nodig"
                ),
                Reason.NoSuchAttack => (
                    "That attack is not available",
                    "Ese ataque no está disponible",
                    "Die aanval is niet beschikbaar"
                ),
                Reason.RaidedMeanwhile => (
                    "Another pilot raided this camp first. You took nothing and lost no planes",
                    "Otro piloto atacó antes este campamento. No te llevas nada y no pierdes aviones",
                    "Een andere piloot viel dit kamp eerder aan. Je neemt niets mee en verliest geen vliegtuigen"
                ),
                Reason.TooManyNewPlayers => (
                    "Too many new pilots have joined from your address. Try again in a minute",
                    "Se han unido demasiados pilotos nuevos desde tu dirección. Vuelve a intentarlo en un minuto",
                    "Er zijn te veel nieuwe piloten van je adres gekomen. Probeer het over een minuut opnieuw"
                ),
                Reason.PlanesMissing => (
                    "Your squadron lacks those planes",
                    "Tu escuadrón no tiene esos aviones",
                    "Je squadron heeft die vliegtuigen niet"
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(reason)),
            }
        );

    /// <summary>
    /// Subjects are written from the reader's side: the Attack kinds are for the one who flew the
    /// raid, and the Defence kinds for the one whose camp was raided. The sentence is made each
    /// time the mails are listed, from the language passed in then, so a player who changes
    /// language sees older mails in the new one as well.
    /// </summary>
    public static string Subject(Mail mail, string language)
    {
        // An opponent without a name is replaced by a word for a stranger, picked in the same
        // language as the sentence around it. For "es" and DefenceFell this gives "Un desconocido
        // saqueó tu campamento". The name has to be settled before the rows below, because each of
        // them puts it into the text.
        string name = mail.Opponent is ""
            ? Pick(language, ("A stranger", "Un desconocido", "Een vreemde"))
            : mail.Opponent;
        // All three sentences of the matching row are formatted and two are dropped, which is why
        // the name, already in the reader's language, may stand in each. As with Of, a MailKind
        // without a row throws, and since ReadMail calls this for each mail in the box, one such
        // mail would make the whole list fail.
        return Pick(
            language,
            mail.Kind switch
            {
                MailKind.AttackWon => ($"You defeated {name}", $"Derrotaste a {name}", $"Je versloeg {name}"),
                MailKind.AttackLost => ($"{name} drove you off", $"{name} te rechazó", $"{name} sloeg je af"),
                MailKind.DefenceHeld => ($"You drove off {name}", $"Rechazaste a {name}", $"Je sloeg {name} af"),
                MailKind.DefenceFell => (
                    $"{name} raided your camp",
                    $"{name} saqueó tu campamento",
                    $"{name} plunderde je kamp"
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(mail)),
            }
        );
    }

    // The game's code for Dutch is "nz".
    private static string Pick(string language, (string English, string Spanish, string Dutch) words) =>
        language switch
        {
            "es" => words.Spanish,
            "nz" => words.Dutch,
            _ => words.English,
        };
}
