using System.Security.Cryptography;
using System.Text;

namespace Solitaire.Game;

partial class CloudBackupUtility
{
    /// <summary>The archive's cipher: AES-128 in CBC mode as Base64. The file format makes the key its own initialisation vector.</summary>
    public static class Encryption
    {
        public static string Encrypt(string input)
        {
            using var aes = CreateCipher();
            return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(input), aes.Key));
        }

        public static string Decrypt(string input)
        {
            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(input), aes.Key));
        }

        private static Aes CreateCipher()
        {
            var key = Encoding.UTF8.GetBytes(CloudBackupMgr.Instance.Config.ArchiveKey);
            if (key.Length != 16) throw new CryptographicException($"The archive key in '{CloudBackupConfig.kPath}' is not 16 bytes.");
            var aes = Aes.Create();
            aes.Key = key;
            return aes;
        }
    }

    /// <summary>Text files in the player's data folder.</summary>
    public static class Filer
    {
        /// <summary>Replaces the file in one step. A failed write is logged, answers false and leaves the old file whole.</summary>
        public static bool SaveToFile(string fileName, string content, bool encrypt) =>
            WholeFile.TryWrite(PathOf(fileName), encrypt ? Encryption.Encrypt(content) : content);

        /// <summary>The file's text; empty when there is no such file.</summary>
        /// <param name="maxBytes">The most that the file may hold: one from outside may be of any length.</param>
        /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
        public static string ReadFromFile(string fileName, bool decrypt, int maxBytes)
        {
            var path = PathOf(fileName);
            if (!File.Exists(path)) return "";
            var text = WholeFile.ReadText(path, maxBytes);
            return decrypt ? Encryption.Decrypt(text) : text;
        }

        /// <summary>Moves the file, if there is one, to a name that nothing overwrites.</summary>
        public static void SetAside(string fileName) => WholeFile.SetAside(PathOf(fileName));

        private static string PathOf(string fileName) => Path.Combine(Application.DataFolder, fileName);
    }
}
