using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarn.Engine.Bindings;

/// <summary>Declares what a view takes from a kind of view model. A layout usually imports it with <c>using static</c>.</summary>
public static class Bind<TViewModel> where TViewModel : class
{
    /// <summary>A property, or an expression over several. It is read again whenever one of them is announced.</summary>
    public static BoundValue<T> Value<T>(Expression<Func<TViewModel, T>> expression)
    {
        var members = new MemberNames(expression.Parameters[0]);
        members.Visit(expression.Body);

        // Compiling is slow, and most bindings name a plain property.
        var property = expression.Body is MemberExpression { Expression: ParameterExpression, Member: PropertyInfo plain } ? plain : null;
        var read = property?.GetMethod!.CreateDelegate<Func<TViewModel, T>>() ?? expression.Compile();
        var write = property?.PropertyType == typeof(T) ? property.GetSetMethod()?.CreateDelegate<Action<TViewModel, T>>() : null;

        return new BoundValue<T>(
            typeof(TViewModel),
            members.Names,
            viewModel => read((TViewModel)viewModel),
            write is null ? null : (viewModel, value) => write((TViewModel)viewModel, value));
    }

    /// <summary>A property given with <c>nameof</c>. It is looked up on the class that the view model really has.</summary>
    public static BoundValue<object?> Named(string propertyName) => new(typeof(TViewModel), [propertyName], viewModel =>
        (viewModel.GetType().GetProperty(propertyName) ?? throw new MissingMemberException(
            $"Expected property {typeof(TViewModel).Name}.{propertyName}, but it wasn't found on type {viewModel.GetType().Name}."))
        .GetValue(viewModel));

    public static BoundAction Call(Action<TViewModel> action, [CallerArgumentExpression(nameof(action))] string text = "") =>
        new(typeof(TViewModel), viewModel => action((TViewModel)viewModel), text);

    public static BoundAction<T> Call<T>(Action<TViewModel, T> action) =>
        new(typeof(TViewModel), (viewModel, argument) => action((TViewModel)viewModel, argument));

    private sealed class MemberNames(ParameterExpression viewModel) : ExpressionVisitor
    {
        public List<string> Names { get; } = [];

        protected override Expression VisitMember(MemberExpression node)
        {
            if (node.Expression == viewModel)
                Names.Add(node.Member.Name);

            return base.VisitMember(node);
        }
    }
}

/// <summary>What a control's event calls on a view model.</summary>
public sealed record BoundAction(Type ViewModelType, Action<object> Invoke, string Text = "")
{
    /// <summary>Whether the call, as it was written, names a method. A script finds its buttons by this.</summary>
    public bool Calls(string methodName) => Text.Contains($".{methodName}(");
}

/// <inheritdoc cref="BoundAction"/>
public sealed record BoundAction<T>(Type ViewModelType, Action<object, T> Invoke);
