/*
 * Checks the ways the server can be run: inside the caller's process through
 * GameServer.CreateHandler, and as a program of its own through ServerProcess. The in-process
 * tests look at cookies, direct answers and the reporting of faults. The others start the program
 * with arguments and look at its exit code and error text, or talk to it over HTTPS. The tests
 * make their own servers and folders and share no state.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Vanterra.Server.Api;
using Vanterra.Server.Hosting;

namespace Vanterra.Server.Tests.Hosting;

public sealed class HostingTests
{
    [Fact]
    public async Task InProcessClientsKeepTheirOwnCookiesAndAreAnsweredAtOnce()
    {
        using var server = new GameServer(new ServerSettings());
        // A name under invalid can't be resolved, so the calls work only if the handler passes
        // them straight to the server.
        var anywhere = new Uri("https://vanterra.invalid/");
        // Both pilots sign in before either gives an order. If the handlers shared their cookies,
        // the second sign-in would replace the first pilot's cookie and that pilot's order would
        // be refused.
        Pilot[] pilots = [new(anywhere, "a", server.CreateHandler()), new(anywhere, "b", server.CreateHandler())];
        foreach (Pilot pilot in pilots)
            await pilot.SignInAsync();

        foreach (Pilot pilot in pilots)
        {
            Task<Answer> call = pilot.CampAsync("demolish", 2);
            // Nothing has been awaited yet, so the handler must have finished the request before
            // it returned.
            Assert.True(call.IsCompleted);
            (await call).Ok();
        }
    }

    [Fact]
    public async Task AFaultIsReportedAndAnsweredWithoutItsDetails()
    {
        List<Exception> faults = [];
        using var server = new GameServer(new ServerSettings { OnFault = faults.Add });
        var pilot = new Pilot(new Uri("http://localhost/"), "a", server.CreateHandler());
        await pilot.SignInAsync();
        // A camp without any buildings makes the next build call fail inside the server.
        await server.EditPlayerAsync("a", player => player.Camp.Buildings.Clear());

        Answer answer = await pilot.BuildAsync(BuildingType.OilWell, 0, 0);

        Assert.Single(faults);
        Assert.Equal(HttpStatusCode.InternalServerError, answer.Status);
        // The caller gets a general message, while the exception itself goes to OnFault, once.
        Assert.Equal("""{"Message":"An error has occurred."}""", answer.Json.ToJsonString());
    }

    [Fact]
    public async Task TheProgramSaysWhyItCannotStart()
    {
        using var folder = new TempFolder();
        using var damaged = new TempFolder();
        // Text in place of the database gives a file that exists but can't be read as one.
        File.WriteAllText(damaged.Database, new string('x', 5000));
        // Holds a port for the whole test, so that the case with its address finds it taken.
        await using ServerHost occupant = await ServerHost.StartAsync(new ServerSettings());
        (string[] Arguments, int Code, string Words)[] cases =
        [
            ([], 2, "--data"),
            (["--data", folder.Path, "--PracticeStore", "maybe"], 2, "maybe"),
            (["--data", folder.Path, "--urls", $"{occupant.Address}"], 1, "can't listen"),
            (["--data", damaged.Database], 1, "can't be opened"),
            (["--data", damaged.Path], 1, "damaged"),
        ];

        foreach ((string[] arguments, int code, string words) in cases)
        {
            using var process = new ServerProcess(arguments);
            (int Code, string Errors) end = await process.EndedAsync();
            Assert.Contains(words, end.Errors);
            Assert.Equal(code, end.Code);
        }
    }

    [Fact]
    public async Task ASharedServerSpeaksHttpsAndTakesNoPracticeReceipts()
    {
        // Locals are disposed in reverse order, so the process goes before the folder it works in.
        using var folder = new TempFolder();
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using X509Certificate2 certificate = new CertificateRequest(
            "CN=localhost",
            key,
            HashAlgorithmName.SHA256
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        string file = Path.Combine(folder.Path, "server.pfx");
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pfx));
        // Port 0 lets the system choose, so the real address is known only from ListeningAsync. No
        // practice store is asked for, which is why the receipt at the end is refused.
        using var process = new ServerProcess(
            "--data",
            folder.Path,
            "--urls",
            "https://127.0.0.1:0",
            "--Kestrel:Certificates:Default:Path",
            file
        );
        var handler = new SocketsHttpHandler { UseProxy = false };
        // No authority has signed this certificate, so the usual check would reject it. The client
        // compares it with the one made above instead.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => certificate.Equals(shown);
        var pilot = new Pilot(await process.ListeningAsync(), "a", handler);

        await pilot.SignInAsync();

        Assert.True(Assert.Single(handler.CookieContainer.GetAllCookies()).Secure);
        Answer bought = await pilot.UserAsync("buydiamonds", new { amount = 100, receipt = "r" });
        Assert.Equal(Phrases.Of(Reason.BadReceipt, "en"), bought.Refusal);
    }
}
