/*
 * Parses a content file into a tree of nodes that keep their file, line and member path, so that a
 * wrong value can be reported where it stands. Parse runs the nested Parser, which walks the JSON
 * tokens once and builds the tree by recursion. The typed properties check the kind of value when
 * they are read, not while parsing, and throw a ContentException made by Expected and Fault. Nodes
 * are not changed afterwards by the code here; MapMembers makes a new one.
 */
using System.Text.Json;

namespace Chalkline.Engine;

/// <summary>A JSON value of a content file, which remembers where it was written.</summary>
internal sealed record ContentNode
{
    private static readonly JsonReaderOptions Relaxed = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public required string File { get; init; }
    public required int Line { get; init; }

    /// <summary>The member names that lead to the value, for messages.</summary>
    public required string Place { get; init; }

    /// <summary>Null, a bool, a double, a string, a list of nodes or an ordered map of nodes.</summary>
    public object? Value { get; init; }

    public bool IsNull => Value is null;
    public bool Bool => Value as bool? ?? throw Expected("true or false");
    public double Number => Value as double? ?? throw Expected("a number");
    public float Float => (float)Number;
    public string Text => Value as string ?? throw Expected("a text");
    public List<ContentNode> Items => Value as List<ContentNode> ?? throw Expected("a list [...]");
    public OrderedDictionary<string, ContentNode> Members =>
        Value as OrderedDictionary<string, ContentNode> ?? throw Expected("an object {...}");
    public bool IsList => Value is List<ContentNode>;
    public bool IsMap => Value is OrderedDictionary<string, ContentNode>;

    /// <summary>
    /// Takes 3 and 3.0 but not 3.5. The range is checked before the cast, which would not give the
    /// written number for one too large for an int.
    /// </summary>
    public int Int =>
        double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue
            ? (int)Number
            : throw Expected("a whole number");

    /// <summary>The member of that name, or null where it is left out or is null.</summary>
    public ContentNode? this[string name] =>
        Members.TryGetValue(name, out var member) && !member.IsNull ? member : null;

    public static ContentNode Parse(string file, ReadOnlySpan<byte> json)
    {
        // Utf8JsonReader rejects a byte order mark, so its three bytes are cut off first. They
        // hold no newline, so line numbers stay right.
        var parser = new Parser(file, json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        try
        {
            return parser.ReadFile();
        }
        catch (JsonException exception)
        {
            // The reader's message ends with its own position, counted from zero. That part is cut
            // off, and the line is given at the front counted from one.
            var reason = exception.Message.Split(" LineNumber:")[0];
            throw new ContentException(
                $"{file}:{exception.LineNumber + 1}: not valid JSON: {reason}",
                exception
            )
            {
                File = file,
            };
        }
    }

    /// <summary>
    /// A member written as null counts as missing too, since the indexer returns null for it.
    /// </summary>
    public ContentNode Require(string name) => this[name] ?? throw Fault($"\"{name}\" is missing");

    public float[] Floats(int count) =>
        IsList && Items.Count == count
            ? [.. Items.Select(item => item.Float)]
            : throw Expected($"a list of {count} numbers");

    public ContentException Expected(string what) => Fault($"expected {what}");

    /// <param name="within">The fault of another file that this node leads to, which the problem tells of.</param>
    public ContentException Fault(string problem, ContentException? within = null) =>
        new(Place.Length == 0 ? $"{File}:{Line}: {problem}" : $"{File}:{Line}, at {Place}: {problem}", within)
        {
            File = within?.File ?? File,
        };

    /// <summary>Fails on the first member that is not one of <paramref name="names"/>.</summary>
    public void Allow(params ReadOnlySpan<string> names)
    {
        foreach (var (name, member) in Members)
        {
            // The fault is raised on the member, so it gives the line of the unknown field's value
            // rather than that of the enclosing object.
            if (!names.Contains(name))
                throw member.Fault($"unknown field \"{name}\"; expected one of: {string.Join(", ", names)}");
        }
    }

    /// <summary>This map with each member's value replaced.</summary>
    public ContentNode MapMembers(Func<string, ContentNode, ContentNode> replace)
    {
        // Members are added in their old order, and the copy keeps the file, line and place of
        // this node.
        var members = new OrderedDictionary<string, ContentNode>(Members.Count);
        foreach (var (name, member) in Members)
            members.Add(name, replace(name, member));
        return this with { Value = members };
    }

    private ref struct Parser(string file, ReadOnlySpan<byte> json)
    {
        private readonly ReadOnlySpan<byte> _json = json;
        /// <summary>
        /// The reader is a struct that moves on as it reads. If the field were readonly, each Read
        /// would advance a copy and parsing would never get past the start.
        /// </summary>
        private Utf8JsonReader _reader = new(json, Relaxed);
        private int _countedUpTo;
        private int _line = 1;

        public ContentNode ReadFile()
        {
            _reader.Read();
            var root = ReadValue("");
            // This read finds nothing in a good file. It is needed because the reader throws here
            // if anything but white space or comments follows the root value.
            _reader.Read();
            return root;
        }

        private ContentNode ReadValue(string place)
        {
            var start = (int)_reader.TokenStartIndex;
            // Counts only the newlines since the last value, so the file is not scanned again from
            // the start for each node. The line has to be taken here, before nested values are
            // read, as they move _line further on.
            _line += _json[_countedUpTo..start].Count((byte)'\n');
            _countedUpTo = start;
            return new ContentNode
            {
                File = file,
                Line = _line,
                Place = place,
                Value = _reader.TokenType switch
                {
                    JsonTokenType.StartObject => ReadMembers(place),
                    JsonTokenType.StartArray => ReadItems(place),
                    JsonTokenType.String => ReadText(),
                    JsonTokenType.Number => _reader.GetDouble(),
                    JsonTokenType.True or JsonTokenType.False => _reader.GetBoolean(),
                    _ => null,
                },
            };
        }

        private string ReadText()
        {
            // GetString throws InvalidOperationException for bytes that are not valid UTF-8. As a
            // JsonException it is reported by Parse like other bad JSON. The line is counted from
            // zero here because Parse adds one.
            try
            {
                return _reader.GetString()!;
            }
            catch (InvalidOperationException exception)
            {
                var line = _json[..(int)_reader.TokenStartIndex].Count((byte)'\n');
                throw new JsonException("expected a text in UTF-8", null, line, null, exception);
            }
        }

        private List<ContentNode> ReadItems(string place)
        {
            var items = new List<ContentNode>();
            // Items get the place of their list without an index, so the line tells them apart in
            // messages.
            while (_reader.Read() && _reader.TokenType != JsonTokenType.EndArray)
                items.Add(ReadValue(place));
            return items;
        }

        private OrderedDictionary<string, ContentNode> ReadMembers(string place)
        {
            var members = new OrderedDictionary<string, ContentNode>();
            while (_reader.Read() && _reader.TokenType != JsonTokenType.EndObject)
            {
                // The reader stands on the member's name here and has to be moved to the value
                // before ReadValue. A member "near" inside "camera" gets the place "camera.near".
                var name = ReadText();
                _reader.Read();
                var member = ReadValue(place.Length == 0 ? name : $"{place}.{name}");
                // A repeated name fails at its second value instead of silently replacing the
                // first.
                if (!members.TryAdd(name, member))
                    throw member.Fault($"\"{name}\" is written twice");
            }
            return members;
        }
    }
}
