using System.Security.Cryptography;

namespace Plon.Game;

/// <summary>Salted password hashes as "iterations:salt:key". The back end stores this form, so its parameters are fixed.</summary>
public static class SFPasswordHash
{
    public const int SaltByteSize = 24;
    public const int HashByteSize = 24;
    public const int Pbkdf2Iterations = 1000;
    public const int IterationIndex = 0;
    public const int SaltIndex = 1;
    public const int Pbkdf2Index = 2;

    public static byte[] CreateSalt() => RandomNumberGenerator.GetBytes(SaltByteSize);

    public static string CreateHash(byte[] salt, string password)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Pbkdf2Iterations, HashAlgorithmName.SHA1, HashByteSize);
        return $"{Pbkdf2Iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(key)}";
    }
}
