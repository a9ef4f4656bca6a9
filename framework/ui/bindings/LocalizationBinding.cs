using Quarn.App.Localizations;
using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Quarn.Bindings;

/// <summary>
/// Fills the text on its object from a localization key, with view-model values as arguments. An argument that is a string
/// is a key itself. The text follows the arguments and the language.
/// </summary>
public sealed class LocalizationBinding(string localizationKey = LocalizationBinding.FirstArgument, params BoundValue[] arguments)
    : MemberBinding, ILocalizationComponent
{
    /// <summary>The key of a binding that shows nothing but its first argument.</summary>
    public const string FirstArgument = "{0}";

    private ILocalization? _localization;
    private UiText? _view;
    private PropertyEndPoint[] _sources = [];
    private PropertyWatcher[] _viewModelWatchers = [];
    private object?[] _localized = [];
    private Routine? _waitForTexts;
    private bool _connected;

    public string LocalizationKey { get; set; } = localizationKey;

    public IReadOnlyList<BoundValue> ViewModelProperties => arguments;

    private bool HasTexts => _localization is { Table.Count: > 0 };

    [Inject]
    public void Init(ILocalization localization) => _localization ??= localization;

    public override void Connect()
    {
        // Copies made by a pool or a list are not injected, and a scene's objects are created before they are.
        _localization ??= Host.Scenes.TryResolve<ILocalization>();
        if (!HasTexts)
        {
            _waitForTexts = Routine.Start(ConnectOnceLoaded());
            return;
        }

        try
        {
            _view = Owner.Find<UiText>() ?? throw new NotSupportedException("A localization binding must be on a text component.");
            _sources = [.. arguments.Select(Resolve)];
            _viewModelWatchers = [.. _sources.Select(source => source.Watch(UpdateLocalization))];
            _localized = [.. _sources.Select(_ => "")];
            _localization!.OnLanguageChanged += UpdateLocalization;
            _connected = true;
            Sync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            Log.Error($"Localization binding error on '{Owner.Name}': {exception}", this);
            Disconnect();
        }
    }

    public override void Disconnect()
    {
        _waitForTexts?.Stop();
        _localization?.OnLanguageChanged -= UpdateLocalization;
        _connected = false;
        foreach (var watcher in _viewModelWatchers)
            watcher.Dispose();

        _viewModelWatchers = [];
    }

    public void UpdateLocalization() => Sync();

    public void Sync()
    {
        if (!_connected || _view is not { IsDestroyed: false })
            return;

        try
        {
            // A source that has turned null keeps the text it gave last.
            for (var i = 0; i < _sources.Length; i++)
                _localized[i] = Translate(_sources[i].Value) ?? _localized[i];

            _view.Text = LocalizationKey == FirstArgument && _localized is [var first, ..]
                ? first?.ToString()
                : _localization!.GetString(LocalizationKey, _localized);
        }
        catch (Exception exception)
        {
            Disconnect();
            Log.Warning($"LocalizationException Locale = {_localization!.Language}; Key = {LocalizationKey}", this);
            foreach (var (source, value) in _sources.Zip(_localized))
                Log.Warning($"Source type = {source.Property}, source value = {value}", this);

            Log.Exception(exception, this);
        }
    }

    private object? Translate(object? value)
    {
        try
        {
            return value is string { Length: > 0 } key ? _localization!.GetString(key) : value;
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception, this);
            return "<type_cast>";
        }
    }

    // The application's own popups exist before its start-up has loaded the texts.
    private IEnumerator<Hold> ConnectOnceLoaded()
    {
        yield return Hold.Until(() => HasTexts);
        Connect();
    }
}
