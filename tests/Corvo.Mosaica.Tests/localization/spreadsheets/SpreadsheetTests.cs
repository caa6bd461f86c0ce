/*
 * Tests the client of a spreadsheet service against a local server: the form each request posts,
 * the replies it unpacks and what it logs when things go wrong. A request is a lazy sequence of
 * waits, so nothing is sent until Run steps through it, one host frame at a time. Results arrive
 * through callbacks or in the log, which each test reads after the run. A test sets the server's
 * answer before it runs the request.
 */
using Ostrel.Spreadsheets;
using Pinnaval.Testing;
using Spreadsheets;

namespace Corvo.Mosaica.Tests.Localization;

public sealed class SpreadsheetTests : IDisposable
{
    /// <summary>
    /// The space and the ampersand must be encoded in a form, so the expected body shows
    /// "open+sesame%26co".
    /// </summary>
    private const string Password = "open sesame&co";

    private readonly HeadlessHost host = new();
    private readonly LoopbackServer server = new(_ => LoopbackReply.Text("OK"));
    private readonly SpreadsheetSettings settings = new() { Spreadsheet = "book7", Password = Password, Timeout = 2 };
    private readonly List<string> log = [];
    private readonly Spreadsheet sheets;

    public SpreadsheetTests()
    {
        // The address is known only once the server exists, so it is filled in here, before the
        // connection is built from the settings.
        settings.Url = server.Address;
        sheets = new Spreadsheet(new SpreadsheetConnection(settings) { Logger = log.Add });
    }

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A new sheet also sends the number of its headings, here num=2. AddRow puts the caller's
    /// fields first, and the ampersand in the name is encoded, so that the value cannot turn into a
    /// second pass field.
    /// </summary>
    [Fact]
    public void Each_request_posts_its_fields_in_order_and_then_the_credentials()
    {
        (IEnumerable<Wait> Request, string Form)[] cases =
        [
            (sheets.AddSheet(["id", "name"], "Cats"), "action=createObject&type=Cats&num=2&field0=id&field1=name"),
            (sheets.GetTable("Cats", null), "action=getTable&type=Cats"),
            (sheets.GetTableMapped("Cats", null), "action=GetTableMapped&type=Cats"),
            (sheets.GetAllSheets(), "action=getAllTables"),
            (sheets.AddRow("Cats", new Dictionary<string, string> { ["name"] = "Zoë&pass=x" }),
                "name=Zo%C3%AB%26pass%3Dx&type=Cats&action=createObject&isJson=false"),
            (sheets.GetRowByField("Cats", "id", "3"), "action=GetObjects&type=Cats&id=3&search=id"),
            (sheets.UpdateRows("Cats", "id", "3", "name", "Tom"),
                "action=updateObjects&type=Cats&searchField=id&searchValue=3&updtField=name&updtValue=Tom"),
            (sheets.DeleteRows("Cats", "id", "3"), "action=deleteObjects&type=Cats&id=3&search=id"),
        ];

        Array.ForEach(cases, each => Run(each.Request));

        Assert.Equal(
            cases.Select(each => $"POST {each.Form}&ssid=book7&pass=open+sesame%26co"),
            server.Requests.Select(request => $"{request.Method} {request.Body}"));
    }

    /// <summary>
    /// DeleteRows sends its search field under that field's own name, so "type" would meet the
    /// sheet name and "pass" the credentials.
    /// </summary>
    [Theory]
    [InlineData("type")]
    [InlineData("pass")]
    public void A_field_that_would_override_another_is_refused_before_anything_is_sent(string field)
    {
        Assert.Throws<ArgumentException>(() => Run(sheets.DeleteRows("Cats", field, "x")));

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The body is what follows the first _ENDTYPE line, so a second marker stays part of it.
    /// Without the TBL_DATA heading or the marker the callback is not called, and the body stays
    /// null.
    /// </summary>
    [Theory]
    [InlineData("TBL_DATA\nCats_ENDTYPE\n[1]_ENDTYPE\n[2]", "[1]_ENDTYPE\n[2]")]
    [InlineData("TBL_DATA\nCats without an end", null)]
    [InlineData("no", null)]
    public void A_table_hands_over_its_body(string reply, string? expected)
    {
        server.Answer = _ => LoopbackReply.Text(reply);
        string? body = null;

        Run(sheets.GetTable("Cats", text => body = text));

        Assert.Equal(expected, body);
    }

    [Fact]
    public void All_the_tables_and_a_found_row_go_to_the_log()
    {
        // The reply is cut at each TYPE_. The piece "Broken" has no _ENDTYPE and is passed over,
        // while the tables before and after it are still logged.
        const string tables = "TBLS_DATA\nTYPE_Cats_ENDTYPE\n[1]TYPE_BrokenTYPE_Dogs_ENDTYPE\n[2]";
        // Of the two requests, only the one for a row has "search" in its form, and that picks the
        // reply.
        server.Answer = request =>
            LoopbackReply.Text(request.Body.Contains("search", StringComparison.Ordinal) ? "OBJ_DATA\nCats_ENDTYPE\n{}" : tables);

        Run(sheets.GetAllSheets());
        Run(sheets.GetRowByField("Cats", "id", "3"));

        Assert.Equal(["Cats [1]", "Dogs [2]", $"UnpackTables -> Done {tables}", "Cats {}", "UnpackObject -> Done"], log);
    }

    [Fact]
    public void A_reply_that_comes_after_the_time_out_is_never_handed_over()
    {
        var late = new TaskCompletionSource();
        server.Answer = _ => LoopbackReply.Text("TBL_DATA\nCats_ENDTYPE\n[]") with { After = late.Task };
        // The host must not wait for the reply that is being held back, or the time-out of 2 would
        // never be reached. Once the reply is released, waiting is turned on again and three more
        // frames give it the chance to arrive, where the callback would fail the test.
        host.WaitsForBackgroundWork = false;

        Run(sheets.GetTable("Cats", _ => Assert.Fail("The reply was late.")));
        late.SetResult();
        host.WaitsForBackgroundWork = true;
        host.Step(frames: 3);

        Assert.StartsWith("Time out: 2", Assert.Single(log), StringComparison.Ordinal);
    }

    [Fact]
    public void A_service_that_is_down_is_only_logged()
    {
        // Dispose runs once more after the test, so the server has to bear a second call.
        server.Dispose();

        Run(sheets.GetTable("Cats", _ => Assert.Fail("There was no reply.")));

        Assert.Matches(@"^Connection error after 0\.\d+ seconds: .", Assert.Single(log));
    }

    [Fact]
    public void The_password_reaches_neither_the_log_nor_the_callers_map()
    {
        // The reply repeats the password both plainly and as encoded in the form. "sesame" is the
        // same in both spellings, so looking for that word finds either one.
        server.Answer = request => LoopbackReply.Text($"Refused {Password} in {request.Body}");
        Dictionary<string, string> row = [];

        Run(sheets.AddRow("Cats", row));

        Assert.DoesNotContain("sesame", Assert.Single(log), StringComparison.Ordinal);
        // AddRow writes its own fields into the caller's dictionary, but the credentials must not
        // end up there.
        Assert.Equal(["type", "action", "isJson"], row.Keys);
    }

    /// <summary>
    /// Steps the host once for each wait that the request yields and ignores the wait itself. The
    /// request has finished when the loop ends.
    /// </summary>
    private void Run(IEnumerable<Wait> request)
    {
        foreach (var _ in request)
            host.Step();
    }
}
