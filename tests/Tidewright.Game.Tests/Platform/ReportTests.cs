/*
 * Sends problem reports through the game's dialog, or directly through DiagnoseController, to a
 * real mail server on the loopback, and inspects the mail that arrives. PostOffice starts that
 * server and points the report settings, which are environment variables of the whole process, at
 * it; disposing it clears them again. Its certificate is self-signed, so a test that expects a
 * mail must first set ReportMail.TestValidation to accept it. Sending runs in the background, so
 * tests wait with WaitForTheSend or on the returned task before they read Received.
 */
using System.Buffers;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using System.Threading.Tasks;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using Tidewright.Dev.Trials;

namespace Tidewright.Game.Tests.Platform;

public sealed class ReportTests
{
    [Fact]
    public void An_error_opens_the_dialog_and_the_report_reaches_only_a_trusted_server()
    {
        // Declared before the game, so the settings are in place when the game starts and the
        // server outlives it, as using variables are disposed in reverse order.
        using var post = new PostOffice();
        using var game = TestGame.SmallSea();
        game.Pass(2);
        // Set before the error is logged, because this fault is deliberate; TakeFaults collects it
        // afterwards.
        game.ExpectsFaults = true;
        DevLog.Error("<b>Leak</b>");
        game.Step(3);
        game.TakeFaults();
        // The open dialog holds the game's time at 0, and closing it must bring back 1.
        Assert.Equal(0, Time.Scale);

        game.Click("Contact").Type("ada@sea.example").Click("Include this world's saves", "Send");
        WaitForTheSend(game);
        Assert.True(game.Shows("could not be sent"));
        // This test has not yet set a validation that accepts the self-signed certificate, so the
        // connection must be refused before a mail is handed over.
        Assert.Null(post.Received);

        DevLog.Warning("<b>Leak</b> again");
        // Accepts this server's certificate alone, not any certificate that happens to be offered.
        ReportMail.TestValidation = (_, offered, _, _) => offered!.Equals(post.Certificate);
        // The dialog stays open after the failure, so the same report can be sent again without
        // filling it in anew.
        game.Click("Send");
        WaitForTheSend(game);
        // Without a mail, the last log line becomes the failure message, which tells more than a
        // null would.
        var mail = post.Received ?? throw new InvalidOperationException(game.Lines[^1].Message);
        Assert.True(game.Shows("The report has been sent."));
        game.Click("Close").Step(2);
        Assert.Equal(1, Time.Scale);
        Assert.Equal("错误日志 ada@sea.example", mail.Subject);
        Assert.Contains("&lt;b&gt;Leak", mail.HtmlBody);
        Assert.Equal(["log.txt", "archive.zip"], mail.Attachments.Select(file => file.ContentDisposition!.FileName));
        using var world = new ZipArchive(((MimePart)mail.Attachments.Last()).Content!.Open());
        Assert.Contains(world.Entries, entry => entry.Name == GameValue.fileName);
        // The mail password comes from the environment, and no file the game has written may
        // contain it.
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            // The running game's lock holds nothing, and is not to be opened while it is held.
            file => Path.GetFileName(file) != ".lock" && File.ReadAllText(file).Contains(PostOffice.Password)
        );
    }

    [Fact]
    public void A_report_goes_without_a_log_file_and_keeps_its_headers_and_table_whole()
    {
        using var post = new PostOffice();
        ReportMail.TestValidation = (_, offered, _, _) => offered!.Equals(post.Certificate);
        using var game = TestGame.AtMenu();
        File.Delete(DiagnoseController.logFilePath);
        // The line break in the address would begin a Bcc header if it were copied into the
        // subject as it is. It must come out as a single space, and Bcc must stay empty.
        var sent = DiagnoseController.Instance.SendDiagnoseEmail("ada\r\nBcc: eve@sea.example", isArchive: false);
        SpinWait.SpinUntil(() => sent.IsCompleted, TimeSpan.FromSeconds(20));
        Assert.Null(sent.Exception);

        var mail = post.Received!;
        // The two counts are added, as their sum is 0 only when there is neither a hidden
        // recipient nor an attachment.
        Assert.Equal(
            ("错误日志 ada Bcc: eve@sea.example", 0),
            (mail.Subject, mail.Bcc.Count + mail.Attachments.Count())
        );
        var page = ReportPage.Write([], 0, 1, 3600, new() { userName = "<i>Ada</i>" });
        Assert.Contains("错误日志占比：0%", page);
        Assert.Contains("&lt;i&gt;Ada", page);
    }

    [Fact]
    public void A_report_takes_only_the_worlds_own_files_and_the_log_is_written_through_no_link()
    {
        using var post = new PostOffice();
        ReportMail.TestValidation = (_, offered, _, _) => offered!.Equals(post.Certificate);
        using var home = new Saves.DataFolderTests.Home();
        using var game = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, home.Data);
        game.Run(1.1f);
        var world = SaveFolders.WorldOf(game.SaveFolder);
        // From here on the test plants things that the archive must leave out: a link to a file, a
        // pipe, an oversized file and a link to a folder, the links leading outside the data
        // folder.
        var secrets = Directory.CreateDirectory(Path.Combine(home.Outside, "secrets")).FullName;
        File.WriteAllText(Path.Combine(secrets, "diary.txt"), "mine");
        File.CreateSymbolicLink(Path.Combine(world, "diary.txt"), Path.Combine(secrets, "diary.txt"));
        // Opening a pipe that nobody writes to can block for good, so the report must pass over it
        // without trying to read it.
        HostileFile.Put(Path.Combine(world, "a-pipe"), HostileForm.Pipe);
        HostileFile.Put(Path.Combine(game.SaveFolder, "a-huge-file"), HostileForm.Oversized);
        Directory.CreateSymbolicLink(Path.Combine(game.SaveFolder, "secrets"), secrets);
        File.Delete(DiagnoseController.logFilePath);
        // The log's path now leads to the diary, so a log line written through the link would
        // change a file outside.
        File.CreateSymbolicLink(DiagnoseController.logFilePath, Path.Combine(secrets, "diary.txt"));
        // Taken after the planting and before the warning is logged, so that a write through a
        // link shows up as a difference at the end.
        var outside = Saves.DataFolderTests.Snapshot(home.Outside);

        DevLog.Warning("A line that the log would take.");
        var sent = DiagnoseController.Instance.SendDiagnoseEmail("ada@sea.example", isArchive: true);
        SpinWait.SpinUntil(() => sent.IsCompleted, TimeSpan.FromSeconds(20));
        Assert.Null(sent.Exception);

        var mail = post.Received!;
        // No log.txt is attached, since a link stands in its place.
        Assert.Equal(["archive.zip"], mail.Attachments.Select(file => file.ContentDisposition!.FileName));
        using var zip = new ZipArchive(((MimePart)mail.Attachments.Last()).Content!.Open());
        Assert.Contains(zip.Entries, entry => entry.Name == GameValue.fileName);
        // FullName holds the folders as well, so an entry below "secrets" is caught even if its
        // own name looks harmless.
        Assert.DoesNotContain(
            zip.Entries,
            entry => entry.FullName.Contains("diary") || entry.FullName.Contains("secrets")
        );
        Assert.DoesNotContain(zip.Entries, entry => entry.Name is "a-pipe" or "a-huge-file");
        Assert.Equal(outside, Saves.DataFolderTests.Snapshot(home.Outside));
    }

    [Fact]
    public void A_server_that_accepts_and_never_answers_holds_up_no_frame_and_the_dialog_says_how_it_ended()
    {
        // Port 0 lets the system choose a free one. The system completes connections to a started
        // listener by itself, so the client connects and then waits for a greeting that does not
        // come.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        PostOffice.Configure("ship@sea.example", $"127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}", "-", "a@b.c");
        try
        {
            using var game = TestGame.SmallSea();
            game.Press(Key.F8);
            game.Click("Send");
            Assert.True(game.Shows("Sending the report"));
            Assert.False(game.Control("Send").IsUsable);
            // Frames must go on while the send is still waiting for the server.
            game.Step(30);

            // Takes the waiting connection and closes it, which ends the client's wait with an
            // error.
            silent.AcceptSocket().Close();
            WaitForTheSend(game);
            Assert.True(game.Shows("could not be sent") && game.Control("Send").IsUsable);
        }
        finally
        {
            // Cleared even when an assertion fails, because the variables belong to the process
            // and later tests would otherwise find a mail account.
            PostOffice.Configure(null, null, null, null);
        }
    }

    [Fact]
    public void Without_an_account_the_dialog_says_where_the_log_is()
    {
        // Relies on the report variables being unset, which is how the other tests here leave
        // them.
        using var game = TestGame.AtMenu();
        game.Press(Key.F8);
        game.Step(2);

        Assert.True(game.Shows("cannot send reports") && game.Shows("log.txt"));
    }

    /// <summary>Steps frames, in real time, until the dialog no longer says that it is sending.</summary>
    private static void WaitForTheSend(TestGame game)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (game.Shows("Sending the report"))
        {
            // The limit turns a send that hangs into a failed test instead of an endless loop.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The send never ended.");
            Thread.Sleep(20);
        }
    }

    /// <summary>A real mail server on the loopback, which asks for TLS and a login, and the settings that lead to it.</summary>
    private sealed class PostOffice : IDisposable
    {
        public const string Password = "open-sesame";
        private const string Sender = "ship@sea.example";

        private readonly CancellationTokenSource closing = new();
        private readonly Clerk clerk = new();

        /// <summary>
        /// Property initializers run before this body, so Certificate is ready when the options ask
        /// for it. The settings are written last, once the port is known and the wait for the
        /// listener is over.
        /// </summary>
        public PostOffice()
        {
            var port = FreePort();
            var options = new SmtpServerOptionsBuilder()
                .ServerName("localhost")
                .Endpoint(end =>
                    end.Endpoint(new IPEndPoint(IPAddress.Loopback, port))
                        .AuthenticationRequired()
                        .Certificate(Certificate)
                )
                .Build();
            var services = new ServiceProvider();
            // One clerk serves as both mail store and login check; the casts choose which service
            // each Add registers.
            services.Add((IMessageStore)clerk);
            services.Add((IUserAuthenticator)clerk);
            Task.Run(() => new SmtpServer.SmtpServer(options, services).StartAsync(closing.Token));
            SpinWait.SpinUntil(() => IsListening(port), TimeSpan.FromSeconds(20));
            Configure(Sender, $"127.0.0.1:{port}", Password, "harbour@sea.example");
        }

        /// <summary>
        /// Valid from yesterday until tomorrow, so it is current whenever the test runs. No
        /// authority has signed it, so the usual validation rejects it.
        /// </summary>
        public X509Certificate2 Certificate { get; } =
            new CertificateRequest(
                "CN=localhost",
                ECDsa.Create(ECCurve.NamedCurves.nistP256),
                HashAlgorithmName.SHA256
            ).CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));

        public MimeMessage? Received => clerk.Received;

        public void Dispose()
        {
            closing.Cancel();
            Configure(null, null, null, null);
        }

        /// <summary>
        /// Reads the system's table of listeners instead of connecting, so the mail server sees no
        /// visit that is not a report.
        /// </summary>
        private static bool IsListening(int port) =>
            System
                .Net.NetworkInformation.IPGlobalProperties.GetIPGlobalProperties()
                .GetActiveTcpListeners()
                .Any(end => end.Port == port);

        /// <summary>
        /// Port 0 makes the system pick a free port, which is read while the probe is open. The
        /// probe closes on return, leaving the port for the mail server to bind.
        /// </summary>
        private static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        /// <summary>
        /// Passing null removes a variable, so four nulls leave the game without a mail account.
        /// </summary>
        public static void Configure(string? from, string? host, string? password, string? to)
        {
            Environment.SetEnvironmentVariable(ReportMail.FromVariable, from);
            Environment.SetEnvironmentVariable(ReportMail.HostVariable, host);
            Environment.SetEnvironmentVariable(ReportMail.PasswordVariable, password);
            Environment.SetEnvironmentVariable(ReportMail.ToVariable, to);
        }

        private sealed class Clerk : MessageStore, IUserAuthenticator
        {
            public MimeMessage? Received { get; private set; }

            public Task<bool> AuthenticateAsync(
                ISessionContext context,
                string user,
                string password,
                CancellationToken token
            ) => Task.FromResult((user, password) == (Sender, Password));

            public override Task<SmtpResponse> SaveAsync(
                ISessionContext context,
                IMessageTransaction transaction,
                ReadOnlySequence<byte> buffer,
                CancellationToken token
            )
            {
                // The message may arrive in several segments, which ToArray joins for the parser.
                // A later mail replaces the earlier one.
                Received = MimeMessage.Load(new MemoryStream(buffer.ToArray()), token);
                return Task.FromResult(SmtpResponse.Ok);
            }
        }
    }
}
