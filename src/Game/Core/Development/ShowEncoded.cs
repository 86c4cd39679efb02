namespace Vroomery.Game;

/// <summary>Shows a label's text as escapes, to tell letters apart that look alike.</summary>
public sealed class ShowEncoded : Component
{
    public bool isEncoded;

    /// <summary>Turns the escapes back into letters, which shows whether anything was lost on the way.</summary>
    public bool isDecode;

    Label _text = null!;
    string _temp = "";

    protected override void WhenWoken() => _text = Require<Label>();

    protected override void EachFrame()
    {
        if (!isEncoded)
        {
            _temp = "";
            return;
        }

        if (_temp == "")
            _temp = _text.Text;
        var escaped = EncodeDecodeUTF.EncodeNonAsciiCharacters(_temp);
        _text.Text = isDecode ? EncodeDecodeUTF.DecodeEncodedNonAsciiCharacters(escaped) : escaped;
    }
}
