using System.Text;

namespace Solitaire.Framework;

/// <summary>A file's content, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
