namespace Hollowmere.Platform;

/// <summary>Whole-file operations on top of <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    const int ReadChunkBytes = 64 << 10;

    extension(IFileSystem files)
    {
        /// <summary>
        /// A file longer than <paramref name="maxBytes"/> is refused as soon as more has been read. Only the bytes read count:
        /// a device, or a file that another program is still writing, reports a length that means nothing.
        /// </summary>
        public byte[] ReadBytes(string path, int maxBytes)
        {
            using var stream = files.OpenRead(path);
            var reported = stream.CanSeek ? stream.Length : 0;
            if (reported > maxBytes)
                throw TooLong(path, maxBytes);

            // The reported length only spares an ordinary file the growing of the buffer, and the copy at the end.
            using var bytes = new MemoryStream((int)reported);
            var chunk = new byte[ReadChunkBytes];
            int count;
            while ((count = stream.Read(chunk)) > 0)
            {
                if (count > maxBytes - bytes.Length)
                    throw TooLong(path, maxBytes);
                bytes.Write(chunk, 0, count);
            }
            return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
        }

        public void WriteBytes(string path, byte[] bytes) => files.Write(path, stream => stream.Write(bytes));

        /// <summary>A name beside a damaged file under which it can be kept without replacing an earlier one.</summary>
        public string UnusedCorruptPath(string path)
        {
            var candidate = path + "-corrupt";
            for (var number = 2; files.Exists(candidate); number++)
                candidate = $"{path}-corrupt-{number}";
            return candidate;
        }
    }

    static IOException TooLong(string path, int maxBytes) => new($"{path} is longer than {maxBytes} bytes.");
}
