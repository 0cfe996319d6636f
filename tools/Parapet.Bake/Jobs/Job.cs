using System.Security.Cryptography;
using System.Text;

namespace Parapet.Bake;

/// <summary>A piece of content that is baked as a whole whenever one of its sources changes.</summary>
sealed record Job(string Name, string[] Sources, Action<JobOutput> Bake)
{
    /// <summary>A digest of all that decides the result: the baker itself, and the sources' names and bytes.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{typeof(Job).Module.ModuleVersionId} {Name}"));
        foreach (var source in Sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(source));
            hash.AppendData(SourceException.Blame(source, () => File.ReadAllBytes(source)));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
