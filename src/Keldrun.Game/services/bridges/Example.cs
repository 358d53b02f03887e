/*
 * Wires two buttons to the Amazon bridge and shows its reports as text. The first frame attaches
 * the handlers and OnDestroy takes them off again. Reports may come on another thread, so Show
 * only stores a line in pendingText and Update, on the game's thread, moves it to the label.
 */
namespace Tarnwick.Keldrun;

/// <summary>A developer's screen that drives the Amazon bridge with two buttons and a line of text.</summary>
public sealed class Example : Component
{
    public Label? OutputText;
    public Button? LoginButton;
    public Button? GetTokenButton;

    private AmazonSession? session;

    // The bridge reports from the library's thread, which must not touch the scene. The next frame picks the line up.
    private string? pendingText;

    protected override void OnFirstFrame()
    {
        LoginButton?.Clicked.Add(OnLoginButtonPress);
        GetTokenButton?.Clicked.Add(OnGetTokenButtonPress);

        // Kept in a field so that OnDestroy detaches from the very object that was subscribed to
        // here.
        session = Util_LoginWithAmazon.session;
        session.LoginOnSuccess += OnLoginSuccess;
        session.LoginOnFailure += OnLoginFailure;
        session.LoginOnCancel += OnLoginCancel;
        session.GetTokenOnSuccess += OnTokenSuccess;
        session.GetTokenOnFailure += OnTokenFailure;
        session.GetTokenOnCancel += OnTokenCancel;
    }

    protected override void OnDestroy()
    {
        // Null when the component is destroyed before its first frame, in which case nothing was
        // attached.
        if (session is null)
            return;
        session.LoginOnSuccess -= OnLoginSuccess;
        session.LoginOnFailure -= OnLoginFailure;
        session.LoginOnCancel -= OnLoginCancel;
        session.GetTokenOnSuccess -= OnTokenSuccess;
        session.GetTokenOnFailure -= OnTokenFailure;
        session.GetTokenOnCancel -= OnTokenCancel;
    }

    protected override void Update()
    {
        // Taking the line and clearing it is one step, so a line stored in between can't be wiped
        // unseen. Of two lines stored within one frame only the later is shown.
        if (Interlocked.Exchange(ref pendingText, null) is { } text)
            OutputText?.Text = text;
    }

    private void Show(string text) => Volatile.Write(ref pendingText, text);

    private void OnLoginButtonPress()
    {
        Show("OnLoginButtonPress");
        Util_LoginWithAmazon.Authorize();
    }

    private void OnGetTokenButtonPress()
    {
        // Checked here so that the player of this screen sees the reason; the session itself would
        // only write it to the log.
        if (Util_LoginWithAmazon.IsAuthed())
            Util_LoginWithAmazon.GetToken();
        else
            Show("Can't get token without logging in");
    }

    private void OnLoginSuccess() => Show("Login successful");

    private void OnLoginFailure(string error) => Show("Login Exception: " + error);

    private void OnLoginCancel() => Show("Login was cancelled");

    /// <summary>
    /// Tells only that a token came, and keeps the token itself off the screen.
    /// </summary>
    private void OnTokenSuccess(string token) => Show("A token was received");

    private void OnTokenFailure(string error) => Show("GetToken Exception: " + error);

    private void OnTokenCancel() => Show("GetToken was cancelled");
}
