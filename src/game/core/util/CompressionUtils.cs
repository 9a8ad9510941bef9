using System.Runtime.InteropServices;
using System.Text;

namespace DariVor.Common;

/// <summary>LZF compression of text, by the system's liblzf, which is loaded on first use.</summary>
public static class CompressionUtils
{
    private const string Library = "liblzf.so.1";

    // Three bytes of LZF stand for at most 264, and text that does not shrink grows by one byte in 32.
    private const int MaxExpansion = 88;
    private const int LiteralRun = 32;
    private const int Slack = 16;

    /// <summary>Returns the length of its output, or 0 when that does not fit or the input is damaged.</summary>
    private delegate uint Codec(byte[] input, uint inputLength, byte[] output, uint outputLength);

    public static byte[] Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Run(lzf_compress, bytes, mostOutput: bytes.Length + bytes.Length / LiteralRun + Slack);
    }

    /// <exception cref="InvalidDataException">The bytes are not LZF.</exception>
    public static string Uncompress(byte[] bytes) =>
        Encoding.UTF8.GetString(Run(lzf_decompress, bytes, mostOutput: (long)bytes.Length * MaxExpansion));

    private static byte[] Run(Codec codec, byte[] input, long mostOutput)
    {
        if (input.Length == 0)
            return [];
        if (!NativeLibrary.TryLoad(Library, out _))
            throw new DllNotFoundException($"Compression needs {Library} (on Debian, the package liblzf1).");

        for (var size = 2L * input.Length; ; size *= 2)
        {
            var output = new byte[size];
            if (codec(input, (uint)input.Length, output, (uint)size) is var length and > 0)
                return output[..(int)length];
            if (size >= mostOutput)
                throw new InvalidDataException("The data is not valid LZF.");
        }
    }

    [DllImport(Library)]
    private static extern uint lzf_compress(byte[] input, uint inputLength, [Out] byte[] output, uint outputLength);

    [DllImport(Library)]
    private static extern uint lzf_decompress(byte[] input, uint inputLength, [Out] byte[] output, uint outputLength);
}
