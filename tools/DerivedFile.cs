namespace Chalkline.Tools;

/// <param name="Name">Relative to the content folder.</param>
internal sealed record DerivedFile(string Name, byte[] Bytes);
