/*
 * Checks that faulty content fails with a message that leads to the file, the line and the place
 * in it. Tests hand JSON to FaultOf or FailureOf, which write it as Bad.json, load it as a
 * template and check that the failure is logged once and leaves nothing loaded. Tests about nested
 * templates write Other.json first, so that Bad.json can refer to it.
 */
namespace Chalkline.Tests;

public sealed class ContentFaultTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The members are put on the second line of the file, hence the 2 in each message. Text that
    /// is not valid JSON gets a line but no path, since there is no object tree to point into.
    /// </summary>
    [Theory]
    [InlineData(""" "tag": "a" "active": true """, "Bad.json:2: not valid JSON")]
    [InlineData(""" "tag": "\ud800" """, "Bad.json:2: not valid JSON")]
    [InlineData(""" "tag": "a", "tag": "b" """, "Bad.json:2, at tag: \"tag\" is written twice")]
    [InlineData(""" "postion": 1 """, "Bad.json:2, at postion: unknown field \"postion\"; expected one of: ")]
    [InlineData(""" "position": [1, 2] """, "Bad.json:2, at position: expected a list of 3 numbers")]
    [InlineData(""" "layer": "Attic" """, "Bad.json:2, at layer: unknown layer \"Attic\"")]
    [InlineData(""" "tag": "$nothing" """, "Bad.json:2, at tag: no value is named \"nothing\"")]
    [InlineData(
        """ "template": "Absent" """,
        "Bad.json:2, at template: there is no content file Absent.json"
    )]
    public void A_fault_in_an_object_names_the_file_and_the_place(string members, string expected) =>
        Assert.StartsWith(expected, FaultOf($"{{\n{members}\n}}"));

    /// <summary>
    /// A type name must be that of a component: FileStream is a class of .NET, and it is refused
    /// just like a misspelt name. The expected texts are beginnings, so a message may go on after
    /// them.
    /// </summary>
    [Theory]
    [InlineData(""" "Camra": {} """, "Camra: unknown type \"Camra\"")]
    [InlineData(""" "FileStream": {} """, "FileStream: unknown type")]
    [InlineData(""" "Material": {} """, "Material: unknown type")]
    [InlineData(""" "Camera": { "target": "." } """, "Camera.target: unknown field")]
    [InlineData(""" "Camera": { "depth": "deep" } """, "Camera.depth: expected a number")]
    [InlineData(""" "Image": { "type": "Round" } """, "Image.type: expected one of: Simple, Sliced")]
    [InlineData(""" "Animator": {} """, "Animator: \"controller\" is missing")]
    [InlineData(""" "Canvas": { "camera": "../Eye" } """, "Canvas.camera: there is no object at \"../Eye\"")]
    [InlineData(""" "Canvas": { "camera": "." } """, "Canvas.camera: \"A\" has no Camera")]
    [InlineData(
        """ "AudioSource": { "clip": "Mute" } """,
        "AudioSource.clip: there is no content file Mute.wav"
    )]
    [InlineData(
        """ "AudioSource": { "clip": "../Mute" } """,
        "AudioSource.clip: \"../Mute.wav\" is not a key"
    )]
    [InlineData(
        """ "Button": { "clicked": [{ "target": ".", "call": "Button.Burst" }] } """,
        "Button.clicked.call: Button has no method Burst"
    )]
    [InlineData(
        """ "Animator": { "controller": { "layers": [{ "states": { "S": { "transitions": [{ "to": "T" }] } } }] } } """,
        "Animator.controller: Base.S leads to the unknown state \"T\""
    )]
    public void A_fault_in_a_component_names_the_file_and_the_place(string component, string expected) =>
        Assert.StartsWith(
            $"Bad.json:3, at children.A.components.{expected}",
            FaultOf($$"""{ "children": { {{'\n'}} "A": { "components": { {{'\n'}} {{component}} } } } }""")
        );

    /// <summary>
    /// Bad.json uses Other.json in each case. In the first, Other.json leads back to Bad.json, so
    /// the ring closes at the template entry of Bad.json; in the second, Other.json contains
    /// itself. In the last, the way back is a reference in a component's field, which is reported
    /// as an asset that needs itself.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "template": "Bad" }""",
        "Bad.json:1, at template: ",
        "cycle: Other.json -> Bad.json -> Other.json"
    )]
    [InlineData(
        """{ "children": { "A": { "template": "Other" } } }""",
        "Other.json:1, at children.A.template: ",
        "cycle"
    )]
    [InlineData("""{ "active": 3 }""", "Other.json:1, at active: ", "expected true or false")]
    [InlineData(
        """{ "components": { "Canvas": { "camera": { "template": "Bad" } } } }""",
        "Other.json:1, at components.Canvas.camera.template: ",
        "needs itself"
    )]
    public void A_cycle_or_a_fault_in_a_template_below_names_that_template(
        string other,
        string place,
        string problem
    )
    {
        _engine.WriteContent("Other.json", other);

        // The place is expected at the start of the message, the problem anywhere in it.
        var fault = FaultOf("""{ "template": "Other" }""");

        Assert.StartsWith(place, fault);
        Assert.Contains(problem, fault);
    }

    /// <summary>
    /// File must name the file to be corrected. If Other.json asks for an absent template, the
    /// fault is in Other.json; if Bad.json asks for it, the fault is in Bad.json.
    /// </summary>
    [Theory]
    [InlineData("{", """{ "template": "Other" }""", "Other.json")]
    [InlineData("""{ "active": 3 }""", """{ "children": { "A": { "template": "Other" } } }""", "Other.json")]
    [InlineData("""{ "template": "Absent" }""", """{ "template": "Other" }""", "Other.json")]
    [InlineData("{}", """{ "template": "Absent" }""", "Bad.json")]
    [InlineData("{}", """{ "template": "Other", "active": 3 }""", "Bad.json")]
    public void A_fault_is_laid_at_the_file_in_which_it_lies_though_its_message_begins_above(
        string other,
        string bad,
        string file
    )
    {
        _engine.WriteContent("Other.json", other);

        // IsType accepts exactly ContentException, not a type derived from it.
        Assert.Equal(file, Assert.IsType<ContentException>(FailureOf(bad)).File);
    }

    [Fact]
    public void A_key_cannot_leave_the_content_folder()
    {
        var secret = _engine.DataFile("Secret.txt");
        File.WriteAllText(secret, "secret");
        // This creates the folder Inner, so the key that starts with Inner/../ passes through a
        // folder that exists.
        _engine.WriteContent("Inner/Note.txt", "");
        var relative = Path.GetRelativePath(_engine.Host.ContentFolders[0], secret);

        // The keys try an absolute path, a relative one, one that first goes down a folder, one
        // with backslashes and one with a drive letter. The message must object to the key itself,
        // not report a missing file.
        Assert.All(
            [secret, relative, $"Inner/../{relative}", relative.Replace('/', '\\'), "C:Secret"],
            key =>
            {
                Assert.Null(AssetCatalog.Load<TextAsset>(key).WaitForResult());
                Assert.Contains("not a key inside the content folder", Assert.Single(_engine.TakeErrors()));
            }
        );
    }

    private string FaultOf(string json) => FailureOf(json).Message;

    /// <summary>Loads the template, and checks that it fails with one log entry and leaves nothing loaded.</summary>
    private Exception FailureOf(string json)
    {
        // Other.json, if a test needs it, must have been written before this point, because the
        // load below runs to its end.
        _engine.WriteContent("Bad.json", json);

        var handle = AssetCatalog.Load<Template>("Bad").Wait();

        // TakeErrors hands over the log entries gathered so far, so an error left over from an
        // earlier step would fail this check.
        var error = Assert.Single(_engine.TakeErrors());
        // Both counts must be 0 although the failed handle has not been disposed: a failure itself
        // lets go of the handle and of whatever had been loaded for it.
        Assert.Equal(
            (LoadStatus.Failed, 0, 0),
            (handle.Status, AssetCatalog.OpenHandleCount, AssetCatalog.LoadedAssetCount)
        );
        // The log may put something in front of the message, but has to end with it in full.
        Assert.EndsWith(handle.Failure!.Message, error);
        return handle.Failure;
    }
}
