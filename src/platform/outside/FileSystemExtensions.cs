namespace Hollowmere.Platform;

/// <summary>Whole-file operations on top of <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    extension(IFileSystem files)
    {
        public byte[] ReadBytes(string path)
        {
            using var stream = files.OpenRead(path);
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
