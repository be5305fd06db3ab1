using ScienceRoomEscape.Audio;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Menu;

/// <summary>
/// The report panel's send button: posts the typed text to the bug-report form and then shows thanks or an
/// error. One report is on its way at a time; an empty text sends nothing. Whatever the network does (no
/// connection, an error status, a web stack that throws, an address that is not usable), the player sees
/// the error message and can close the panel; nothing of it reaches the frame loop.
/// </summary>
public sealed class ReportBugs : Behaviour
{
    private static readonly KeyValuePair<string, string>[] Headers =
        { new("Content-Type", "application/x-www-form-urlencoded") };

    public GameObject? ReportInput, Confirmation, ReportThanks, ReportError, SendButton, CloseReportButton;

    private TextInputPart? inputField;
    private bool sendingMessage;

    /// <summary>The text field of <see cref="ReportInput"/>: the object's own, or that of the field lying in it.</summary>
    protected internal override void OnStart() =>
        inputField = ReportInput?.TextInput ?? ReportInput?.Children.FirstOrDefault(c => c.TextInput != null)?.TextInput;

    public void OnClick()
    {
        if (sendingMessage || inputField == null || inputField.Value == "") return;
        PlaySE.instance?.PlaySound("GameUISound");
        StartSequence(ConnectAndReport());
        sendingMessage = true;
    }

    private IEnumerator<Wait> ConnectAndReport()
    {
        bool done = false;
        var outcome = HttpOutcome.ConnectionError;
        var errorText = "";
        void Finish(HttpOutcome o, string body)
        {
            if (done) return; // a second answer to the same request changes nothing
            outcome = o;
            errorText = body;
            done = true;
        }

        var endpoint = SupportSettings.Current.BugReportEndpoint;
        if (!SupportSettings.IsUsable(endpoint))
            Finish(HttpOutcome.ConnectionError, $"bug report: the form address \"{endpoint}\" is not an https address; nothing sent");
        else
        {
            var fields = new[] { new KeyValuePair<string, string>(SupportSettings.BugReportField, SupportSettings.BugReportTag + inputField!.Value) };
            try { Services.Http.PostForm(endpoint, fields, Headers, Finish); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Finish(HttpOutcome.ConnectionError, "bug report: " + e.Message);
            }
        }
        // The answer is taken in a later frame even when the service answers at once, so the send button's
        // "on its way" mark, set after this first step, is always cleared by the outcome below.
        do yield return Wait.NextFrame; while (!done);

        sendingMessage = false;
        ReportInput?.SetActive(false);
        Confirmation?.SetActive(false);
        if (outcome == HttpOutcome.Success)
        {
            Services.Log.Info("[api]success");
            ReportThanks?.SetActive(true);
            inputField!.Value = "";
        }
        else
        {
            Services.Log.Error(errorText);
            ReportError?.SetActive(true);
        }
        CloseReportButton?.SetActive(true);
        SendButton?.SetActive(false);
    }
}
