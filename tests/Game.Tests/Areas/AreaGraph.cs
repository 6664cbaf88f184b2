using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brindlemoor.Game.Tests.Areas;

/// <summary>One area naming a type or member of another, with the first place it does so.</summary>
public sealed record AreaUse(string From, string To, string Where, string Names);

/// <summary>
/// Which area of the game uses which, as the compiler sees it: every name in a file of one area that binds to a type
/// or member declared in another area's namespace is a use. Areas are the folders of the game, with the HUD and the
/// screens each an area of their own.
/// </summary>
public static partial class AreaGraph
{
    private const string GamePrefix = "Brindlemoor.Game.";

    // Those of the SDK's implicit usings that a console or library project gets.
    private static readonly string[] ImplicitUsings =
    [
        "System",
        "System.Collections.Generic",
        "System.IO",
        "System.Linq",
        "System.Net.Http",
        "System.Threading",
        "System.Threading.Tasks",
    ];

    /// <summary>The root of the repository, found from where this file was compiled.</summary>
    public static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>The game's sources, by path below <c>src/Game</c>.</summary>
    public static IEnumerable<(string Path, string Text)> GameSources()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Game");
        return Directory
            .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace('\\', '/'))
            .Where(path =>
                !path.StartsWith("obj/", StringComparison.Ordinal) && !path.StartsWith("bin/", StringComparison.Ordinal)
            )
            .Order(StringComparer.Ordinal)
            .Select(path => (path, File.ReadAllText(Path.Combine(game, path))));
    }

    /// <summary>The global usings that the game's project files give every file of the game.</summary>
    public static IEnumerable<string> GameGlobalUsings()
    {
        string root = RepositoryRoot();
        string[] props =
        [
            Path.Combine(root, "Directory.Build.props"),
            Path.Combine(root, "src", "Game", "Usings.props"),
        ];
        return ImplicitUsings.Concat(
            props.SelectMany(file =>
                UsingInclude().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)
            )
        );
    }

    /// <summary>The area that a file below <c>src/Game</c> belongs to, or null for one outside every area.</summary>
    public static string? AreaOfPath(string path)
    {
        string[] parts = path.Split('/');
        if (parts.Length < 2)
            return null;
        return parts[0] == "UI" && parts.Length > 2 ? $"UI/{parts[1]}" : parts[0];
    }

    /// <summary>The area that a namespace of the game belongs to, or null for one outside the game.</summary>
    public static string? AreaOfNamespace(string name)
    {
        if (!name.StartsWith(GamePrefix, StringComparison.Ordinal))
            return null;
        string[] parts = name[GamePrefix.Length..].Split('.');
        return parts[0] == "UI" && parts.Length > 1 ? $"UI/{parts[1]}" : parts[0];
    }

    /// <summary>
    /// Compiles the sources against the engine and the packages the game uses, and returns each pair of areas where
    /// one uses the other, with the first place it does. Fails if the sources do not compile, since a name that does
    /// not bind would hide a use.
    /// </summary>
    public static IReadOnlyList<AreaUse> Measure(
        IEnumerable<(string Path, string Text)> sources,
        IEnumerable<string> globalUsings
    )
    {
        string usings = string.Concat(globalUsings.Distinct().Select(name => $"global using {name};\n"));
        var parse = new CSharpParseOptions(LanguageVersion.Latest);
        var trees = sources
            .Select(source => CSharpSyntaxTree.ParseText(source.Text, parse, source.Path))
            .Append(CSharpSyntaxTree.ParseText(usings, parse, "GlobalUsings.cs"))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "AreaGraph",
            trees,
            References(),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );

        var uses = new Dictionary<(string, string), (string Where, SortedSet<string> Names)>();
        foreach (var tree in trees)
        {
            string? from = AreaOfPath(tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            var errors = model
                .GetDiagnostics()
                .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)
                .ToList();
            if (errors.Count > 0)
                throw new InvalidOperationException($"{tree.FilePath} does not compile here: {errors[0]}");
            if (from is null)
                continue;
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                if (
                    node is not (SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax)
                    || node.Ancestors().Any(a => a is UsingDirectiveSyntax)
                )
                    continue;
                var symbol = model.GetSymbolInfo(node).Symbol;
                if (
                    symbol is null
                    || OwnerOf(symbol) is not { } owner
                    || AreaOfNamespace(owner.ContainingNamespace.ToDisplayString()) is not { } to
                    || to == from
                )
                    continue;
                if (!uses.TryGetValue((from, to), out var use))
                {
                    int line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    uses[(from, to)] = use = ($"{tree.FilePath}:{line}", new SortedSet<string>(StringComparer.Ordinal));
                }
                use.Names.Add(owner.Name);
            }
        }
        return uses.OrderBy(pair => pair.Key.Item1, StringComparer.Ordinal)
            .ThenBy(pair => pair.Key.Item2, StringComparer.Ordinal)
            .Select(pair => new AreaUse(
                pair.Key.Item1,
                pair.Key.Item2,
                pair.Value.Where,
                string.Join(", ", pair.Value.Names)
            ))
            .ToList();
    }

    // The outermost type that declares what a name binds to; locals, parameters and namespaces have none.
    private static INamedTypeSymbol? OwnerOf(ISymbol symbol)
    {
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        var type = symbol switch
        {
            INamedTypeSymbol named => named,
            IArrayTypeSymbol array => array.ElementType as INamedTypeSymbol,
            IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol => symbol.ContainingType,
            _ => null,
        };
        while (type?.ContainingType is { } outer)
            type = outer;
        return type;
    }

    // The platform's assemblies and the packages beside this test, with the engine but without the game, which is
    // compiled here from its sources.
    private static ImmutableArray<MetadataReference> References()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var beside = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll");
        return
        [
            .. platform
                .Concat(beside)
                .Where(file =>
                    !Path.GetFileName(file).StartsWith("Brindlemoor.", StringComparison.Ordinal)
                    || Path.GetFileName(file) == "Brindlemoor.Engine.dll"
                )
                .DistinctBy(Path.GetFileName)
                .Select(file => MetadataReference.CreateFromFile(file)),
        ];
    }

    [GeneratedRegex("<Using Include=\"([^\"]+)\"")]
    private static partial Regex UsingInclude();
}
