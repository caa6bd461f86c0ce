/*
 * Builds the form of each request, hands it to the connection and unpacks the text that comes
 * back. The request methods go through Send, whose routine does nothing until the caller steps
 * through it. Replies with data pass through After, which drops the leading marker, and ReadBody,
 * which parts the type from the body. Requests that change the sheet only log their reply.
 */
namespace Ostrel.Spreadsheets;

/// <summary>Reads and writes the sheets of a spreadsheet service. Each request is a routine; run one at a time.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    public const string TypeStart = "TYPE_";
    /// <summary>
    /// The line break is part of the mark, so a body begins on the line after it.
    /// </summary>
    public const string TypeEnd = "_ENDTYPE\n";
    public const string MsgTblsData = "TBLS_DATA";
    public const string MsgTblData = "TBL_DATA";
    public const string MsgObjData = "OBJ_DATA";

    private const string Action = "action";
    private const string Type = "type";

    /// <summary>
    /// Headers "id" and "text" are sent as num 2, field0 "id" and field1 "text".
    /// </summary>
    public IEnumerable<Wait> AddSheet(string[] headers, string tableTypeName) => Send(Log,
    [
        (Action, "createObject"), (Type, tableTypeName), ("num", headers.Length.ToText()),
        .. headers.Select((header, index) => (FormattableString.Invariant($"field{index}"), header)),
    ]);

    public IEnumerable<Wait> GetTable(string name, Action<string>? onComplete) =>
        Send(response => UnpackTable(response, onComplete), [(Action, "getTable"), (Type, name)]);

    public IEnumerable<Wait> GetTableMapped(string name, Action<string>? onComplete) =>
        Send(response => UnpackTable(response, onComplete), [(Action, "GetTableMapped"), (Type, name)]);

    public IEnumerable<Wait> GetAllSheets() => Send(UnpackTables, [(Action, "getAllTables")]);

    /// <summary>The request's own fields are added to the given map.</summary>
    public IEnumerable<Wait> AddRow(string typeName, IDictionary<string, string> fields) =>
        Send(Log, [(Type, typeName), (Action, "createObject"), ("isJson", "false")], fields);

    public IEnumerable<Wait> GetRowByField(string objTypeName, string searchFieldName, string searchValue) =>
        Send(UnpackObject, Search("GetObjects", objTypeName, searchFieldName, searchValue));

    public IEnumerable<Wait> UpdateRows(
        string name, string searchFieldName, string searchValue, string fieldNameToUpdate, string updateValue) => Send(Log,
    [
        (Action, "updateObjects"), (Type, name), ("searchField", searchFieldName), ("searchValue", searchValue),
        ("updtField", fieldNameToUpdate), ("updtValue", updateValue),
    ]);

    public IEnumerable<Wait> DeleteRows(string objTypeName, string searchFieldName, string searchValue) =>
        Send(Log, Search("deleteObjects", objTypeName, searchFieldName, searchValue));

    /// <summary>
    /// After the marker line, "TYPE_A_ENDTYPE\nx" is split into "A_ENDTYPE\nx", which ReadBody logs
    /// as type "A" with body "x". A reply no longer than the marker leaves nothing to read.
    /// </summary>
    public void UnpackTables(string response)
    {
        foreach (var table in After(MsgTblsData, response).Split(TypeStart, StringSplitOptions.RemoveEmptyEntries))
            ReadBody(table);

        Log($"UnpackTables -> Done {response}");
    }

    public void UnpackTable(string response, Action<string>? onComplete)
    {
        // A reply without the end mark of a type is dropped, and the callback is not called.
        if (ReadBody(After(MsgTblData, response)) is not { } body)
            return;

        Log("UnpackTable -> Done");
        onComplete?.Invoke(body);
    }

    public void UnpackObject(string response)
    {
        if (ReadBody(After(MsgObjData, response)) is not null)
            Log("UnpackObject -> Done");
    }

    public void Log(string text) => connection.Log(text);

    /// <summary>
    /// The value travels under the field's own name, and "search" says which field that is: looking
    /// for id 7 sends id "7" and search "id". A field called "action", "type" or "search" would
    /// collide with the others in Send.
    /// </summary>
    private static (string, string)[] Search(string action, string type, string field, string value) =>
        [(Action, action), (Type, type), (field, value), ("search", field)];

    /// <summary>What follows the line of the marker, which is not itself looked at.</summary>
    private static string After(string marker, string response) => response[Math.Min(marker.Length + 1, response.Length)..];

    private string? ReadBody(string table)
    {
        // Splits at the first end mark only, so a later one stays in the body. Where the caller
        // has not split at TypeStart, the type keeps that prefix.
        if (table.Split(TypeEnd, 2) is not [var type, var body])
            return null;

        Log($"{type} {body}");
        return body;
    }

    /// <summary>
    /// As an iterator it fills the form at the first step, not at the call, so a map given to
    /// AddRow must stay unchanged until then.
    /// </summary>
    private IEnumerable<Wait> Send(
        Action<string> onReply, (string Name, string Value)[] fields, IDictionary<string, string>? form = null)
    {
        form ??= new OrderedDictionary<string, string>();
        foreach (var (name, value) in fields)
            form.Add(name, value);

        foreach (var step in connection.Create(form, onReply))
            yield return step;
    }
}
