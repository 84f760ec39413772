using System.Text.RegularExpressions;

namespace Solitaire.Scenarios;

/// <summary>One file of the game's code, searched for the names of terms and pictures, which the compiler cannot check.</summary>
internal sealed partial record SourceFile(string Type, string Code)
{
    public static IReadOnlyList<SourceFile> All { get; } =
    [
        .. from path in Directory.GetFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
           select new SourceFile(Path.GetFileName(path).Split('.')[0], File.ReadAllText(path)),
    ];

    /// <summary>The string parameters of its methods and constructors.</summary>
    public IEnumerable<Parameter> Parameters =>
        from method in Declaration().Matches(Code)
        let list = method.Groups["list"].Value
        let isExtension = list.StartsWith("this ", StringComparison.Ordinal)
        from parameter in Arguments(list + ")", 0).Skip(isExtension ? 1 : 0).Index()
        let words = parameter.Item.Split(' ', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        where words is ["string" or "string?", _, ..]
        select new Parameter(this, method.Groups["name"].Value, words[1], parameter.Index, isExtension, method.Groups["body"].Value);

    /// <summary>The plain strings in a piece of code.</summary>
    private static IEnumerable<string> Literals(string code) =>
        from match in Literal().Matches(code)
        where !match.Value.StartsWith('$') && match.Length > 2
        select match.Value[1..^1];

    /// <summary>Cuts up the list that starts here and ends at its closing bracket, leaving out what nested brackets hold.</summary>
    private static IEnumerable<string> Arguments(string code, int start)
    {
        var (argument, depth) = ("", 0);
        for (var token = Token().Match(code, start); token.Success && depth >= 0; token = token.NextMatch())
        {
            depth += token.Value switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 };
            if (depth < 0 || (depth == 0 && token.Value == ","))
            {
                yield return argument;
                argument = "";
            }
            else if (depth == 0) argument += token.Value;
        }
    }

    [GeneratedRegex(@"^ *(?:public|internal|protected|private|static) [^=(\n]*?(?<name>\w+)\((?<list>[^()]*)\)(?=(?<body>\s*=>[^;]*|))",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\$?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\$?"(?:[^"\\\n]|\\.)*"|\w+|.""", RegexOptions.Singleline)]
    private static partial Regex Token();

    /// <summary>A method's string parameter. The body is there only if it is an expression.</summary>
    public sealed record Parameter(SourceFile File, string Method, string Name, int Position, bool IsExtension, string Body)
    {
        /// <summary>The plain strings that its callers pass.</summary>
        public IEnumerable<string> Values =>
            from caller in All
            where caller.Code.Contains(Method + "(")
            from call in Regex.Matches(caller.Code, CallFrom(caller))
            from value in Literals(Arguments(caller.Code, call.Index + call.Length).ElementAtOrDefault(Position) ?? "")
            select value;

        private string CallFrom(SourceFile caller) =>
            IsExtension ? $@"\.{Method}\("
            : Method == File.Type ? $@"new {Method}\("
            : caller.Type == File.Type || caller.Code.Contains($": {File.Type}") ? $@"(?<![\w.]|new ){Method}\("
            : $@"\b{File.Type}\.{Method}\(";
    }
}
