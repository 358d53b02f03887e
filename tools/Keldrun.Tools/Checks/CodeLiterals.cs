using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Keldrun.Tools.Checks;

internal static class CodeLiterals
{
    /// <summary>The literals that can name an asset: many a type's name is shaped like a sprite's or a text's.</summary>
    public static IEnumerable<string> NamesIn(Assembly assembly) =>
        In(assembly).Except(assembly.GetTypes().Select(type => type.Name));

    /// <summary>Every text literal of an assembly.</summary>
    public static IEnumerable<string> In(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }
}
