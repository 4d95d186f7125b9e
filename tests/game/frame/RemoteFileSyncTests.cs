/*
 * Tests how a remote text file of name=value lines becomes a typed object, is kept in the
 * preferences and is fetched again after errors. A loopback server gives its listed answers in
 * order, one per request, and counts the requests. Callbacks collect their results in fetched,
 * while GetData shows what has been kept. Running the host moves time on to the retries.
 */
using Hollowmere.Frame;
using Hollowmere.Tests.Desktop;
using zaph;
using static Hollowmere.Tests.Desktop.LoopbackServer;

namespace Hollowmere.Tests.Frame;

public sealed class RemoteFileSyncTests
{
    readonly List<Tuning> fetched = [];

    static RemoteFileSync Sync => RemoteFileSync.Instance;

    /// <summary>
    /// A value that does not fit leaves the field's default: b stays 20 for "x" and c stays 30 for
    /// "2=3". The space in " Ann" is kept, case does not matter for TRUE, and "noise" is passed
    /// over. The long field is not filled although the file names it, and the log says so.
    /// </summary>
    [Fact]
    public void A_file_fills_the_fields_that_it_names_and_can_be_parsed_for()
    {
        using var server = new LoopbackServer(Text("a=1\r\nb=x\nc=2=3\n\nflag=TRUE\nrate=1.5\nname= Ann\nbig=7\nnoise"));
        using var run = new OnlineRun(new() { RemoteFileUrl = server.Url });
        // The library's log is silent by default, and the last checks read its lines.
        CLog.SetEnabledDeviceLog(true);
        Assert.Null(Sync.GetData<Tuning>());

        Sync.FetchData<Tuning>(fetched.Add, tryToResend: 0);

        Assert.Equal(new Tuning { a = 1, flag = true, rate = 1.5f, name = " Ann" }, Assert.Single(fetched));
        Assert.Equal(fetched[0], Sync.GetData<Tuning>());
        Assert.True(Prefs.Has("RemoteFileSync_" + typeof(Tuning).FullName));
        Assert.Contains("ZAPH>RemoteFileSync>Has not data for big", run.Log.Infos);
        Assert.Contains(run.Log.Infos, line => line.Contains("'x'"));
    }

    /// <summary>
    /// The first fetch keeps a=1. The second gets the 500 at once and the repeated name at 10
    /// seconds, so at 19 seconds there are three requests and a is still 1. The try at 20 seconds
    /// brings a=5, and the remaining time shows that success ends the retries.
    /// </summary>
    [Fact]
    public void Errors_and_files_with_a_repeated_name_keep_the_earlier_text_and_are_tried_again()
    {
        using var server = new LoopbackServer(Text("a=1"), Text("a=2", status: 500), Text("a=3\na=4"), Text("a=5"));
        using var run = new OnlineRun(new());
        Sync.FetchData<Tuning>(server.Url, null, tryToResend: 0);

        Sync.FetchData<Tuning>(server.Url, fetched.Add, tryToResend: 10);
        run.Run(19);

        Assert.Equal((3, 1), (server.Requests, Sync.GetData<Tuning>()!.a));
        Assert.Empty(fetched);
        Assert.Contains("\"a\" more than once", Assert.Single(run.Log.Errors));

        run.Run(30);

        Assert.Equal((4, 5), (server.Requests, Assert.Single(fetched).a));
    }

    /// <summary>
    /// The file address is not followed; the redirect counts as a failed try, and the request at 10
    /// seconds gets the real text.
    /// </summary>
    [Fact]
    public void A_redirect_to_a_file_is_an_error_that_is_tried_again()
    {
        using var server = new LoopbackServer(Redirect("file:///etc/passwd"), Text("a=5"));
        using var run = new OnlineRun(new());

        Sync.FetchData<Tuning>(server.Url, fetched.Add, tryToResend: 10);
        run.Run(11);

        Assert.Equal((2, 5), (server.Requests, Assert.Single(fetched).a));
    }

    [Fact]
    public void Nothing_is_requested_without_an_address_nor_repeated_without_a_retry_time()
    {
        using var server = new LoopbackServer(Text("", status: 500));
        using var run = new OnlineRun(new BuildSettings());

        Sync.FetchData<Tuning>(fetched.Add, tryToResend: 1);
        Sync.FetchData<Tuning>(server.Url, fetched.Add, tryToResend: 0);
        // Three seconds would leave room for the one-second retry of the first call, so a single
        // request shows that neither call repeats.
        run.Run(3);

        Assert.Equal(1, server.Requests);
        Assert.Empty(fetched);
    }

    [Fact]
    public void A_second_one_removes_itself_when_it_starts()
    {
        using var run = new TestHost();
        var (first, second) = (run.Add(new RemoteFileSync()), run.Add(new RemoteFileSync()));

        run.RunFrames();

        Assert.Same(first, Sync);
        Assert.True(second.Node.IsDestroyed);
    }

    /// <summary>
    /// A record compares its fields by value, so one Assert.Equal also covers the fields that must
    /// keep their defaults. The field names are the names used in the file.
    /// </summary>
    public sealed record Tuning
    {
        public int a;
        public int b = 20;
        public int? c = 30;
        public bool? flag;
        public float rate;
        public string name = "";
        public long big;
    }
}
