using System.Security.Cryptography;

namespace Tidewright.Game.Framework;

/// <summary>
/// A part file of a save being written, which takes its checksum from the bytes as they go by: a save need not read its
/// files back to prove them. It only writes forward, which is all that the parts do.
/// </summary>
public sealed class ProvingStream(FileStream file) : Stream
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private long length;
    private bool isClosed;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        file.Write(buffer);
        hash.AppendData(buffer);
        length += buffer.Length;
    }

    public override void Flush() => file.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing && !isClosed)
        {
            isClosed = true;
            var path = file.Name;
            file.Dispose();
            SaveSeal.NoteWritten(path, length, Convert.ToHexStringLower(hash.GetHashAndReset()));
            hash.Dispose();
        }
        base.Dispose(disposing);
    }
}
