namespace Hollowmere.Platform;

/// <summary>Whole-file operations on top of <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    extension(IFileSystem files)
    {
        /// <summary>A file longer than <paramref name="maxBytes"/> is refused before any of it is read.</summary>
        public byte[] ReadBytes(string path, int maxBytes = int.MaxValue)
        {
            using var stream = files.OpenRead(path);
            if (stream.Length > maxBytes)
                throw new IOException($"{path} is longer than {maxBytes} bytes.");
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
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
}
