using System.Text.Json;

namespace Quarn.Engine.Documents;

/// <summary>
/// Reads hand-written JSON into objects, strictly: an unknown field, a missing one or a value of the wrong kind is an error.
/// It reads on after an error, leaving that value out, so that one pass finds them all.
/// </summary>
public sealed class DataReader(IDataFiles files)
{
    public const string Extension = ".json";

    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly List<DataError> _errors = [];
    private readonly Dictionary<Type, Func<DataNode, object?>> _forms = StandardForms.Create();
    private readonly Dictionary<Type, ObjectShape> _shapes = [];

    public IReadOnlyList<DataError> Errors => _errors;

    /// <summary>Runs a reading that has to be free of errors.</summary>
    /// <exception cref="DataException">Lists every error.</exception>
    public static T Load<T>(IDataFiles files, Func<DataReader, T?> read)
    {
        var reader = new DataReader(files);
        var result = read(reader);
        return reader._errors.Count == 0 ? result! : throw new DataException(reader._errors);
    }

    /// <summary>Gives a type a written form of its own. The function reports what is wrong with a node and then gives null.</summary>
    public DataReader Form<T>(Func<DataNode, T?> read)
    {
        _forms[typeof(T)] = node => read(node);
        return this;
    }

    /// <summary>Lets the field "type" choose the class of an object. The other fields are set over that class's defaults.</summary>
    /// <param name="create">Makes the object that a name stands for, or gives null.</param>
    public DataReader Kinds<T>(Func<string, T?> create) where T : class =>
        Form(node => node.TakeKind(create) is { } made ? node.Fill(made) : null);

    /// <summary>Lets the field "type" choose among these classes by name.</summary>
    public DataReader Kinds<T>(IEnumerable<Type> classes) where T : class
    {
        var byName = classes.ToDictionary(type => type.Name);
        return Form(node => node.TakeKind(byName.GetValueOrDefault) is { } type ? (T?)ShapeOf(type).Read(node) : null);
    }

    /// <summary>The ids of a folder's files, which are their names without the extension, in ordinal order.</summary>
    public IReadOnlyList<string> IdsIn(string folder) =>
    [
        .. files.Paths
            .Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
            .Select(path => path[(folder.Length + 1)..^Extension.Length])
            .Order(StringComparer.Ordinal),
    ];

    public static DataPlace PlaceOf(string folder, string id) => new($"{folder}/{id}{Extension}");

    /// <summary>Null when the file is missing or no JSON.</summary>
    public DataNode? Open(string path)
    {
        using var stream = files.Open(path);
        if (stream is null)
        {
            Report(new DataPlace(path), "the file is missing");
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(stream, Syntax);
            return new DataNode(this, document.RootElement.Clone(), new DataPlace(path));
        }
        catch (JsonException error)
        {
            // The message ends with the position, counted from zero.
            Report(new DataPlace(path, $"line {error.LineNumber + 1}"), error.Message.Split(" LineNumber:")[0]);
            return null;
        }
    }

    public T? Read<T>(string path) where T : class => Open(path)?.Read<T>();

    /// <summary>Every file of a folder that could be read, with its id.</summary>
    public IReadOnlyList<(string Id, T Item)> ReadFolder<T>(string folder) where T : class
    {
        var items = new List<(string, T)>();
        foreach (var id in IdsIn(folder))
        {
            if (Read<T>(PlaceOf(folder, id).File) is { } item)
                items.Add((id, item));
        }

        return items;
    }

    public void Report(DataPlace place, string message) => _errors.Add(new DataError(place, message));

    internal object? Read(DataNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (_forms.TryGetValue(type, out var form))
            return form(node);

        if (type.IsEnum)
            return StandardForms.ReadEnum(node, type);

        return CollectionForms.TryRead(node, type, out var collection) ? collection : ShapeOf(type).Read(node);
    }

    internal ObjectShape ShapeOf(Type type) =>
        _shapes.TryGetValue(type, out var shape) ? shape : _shapes[type] = new ObjectShape(type);
}
