using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Korvath.Analyzers;

/// <summary>
/// A component's public object, component or list of them that may not be null, and that its own code never fills, can only be
/// filled by the scene that places it. Such a field must say so with <c>[FilledByScene]</c>, since the content test checks only
/// the fields so marked. One that may be null is left to be there or not.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SceneFields : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Unmarked = new(
        "KV0004", "A field that only the scene can fill is not marked",
        "Nothing in the rules fills '{0}': mark it [FilledByScene], so that the content test checks that each scene fills it",
        "Names", DiagnosticSeverity.Error, isEnabledByDefault: true, customTags: WellKnownDiagnosticTags.CompilationEnd);

    private static readonly string[] Fillers = ["Add", "AddRange", "Insert", "InsertRange", "TryAdd", "Push", "Enqueue"];

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Unmarked];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName("Engine.Component") is not { } component
                || start.Compilation.GetTypeByMetadataName("Engine.SceneObject") is not { } sceneObject)
            {
                return;
            }
            var candidates = new ConcurrentDictionary<IFieldSymbol, byte>(SymbolEqualityComparer.Default);
            var filled = new ConcurrentDictionary<IFieldSymbol, byte>(SymbolEqualityComparer.Default);
            start.RegisterSymbolAction(symbol =>
            {
                if (symbol.Symbol is IFieldSymbol field && IsCandidate(field, component, sceneObject))
                    candidates.TryAdd(field, 0);
            }, SymbolKind.Field);
            start.RegisterOperationAction(operation =>
            {
                var reference = (IFieldReferenceOperation)operation.Operation;
                if (IsFilling(reference))
                    filled.TryAdd(reference.Field.OriginalDefinition, 0);
            }, OperationKind.FieldReference);
            start.RegisterCompilationEndAction(end =>
            {
                foreach (var field in candidates.Keys.Where(field => !filled.ContainsKey(field)))
                    end.ReportDiagnostic(Diagnostic.Create(Unmarked, field.Locations.FirstOrDefault(), field.Name));
            });
        });
    }

    private static bool IsCandidate(IFieldSymbol field, INamedTypeSymbol component, INamedTypeSymbol sceneObject) =>
        field is { IsStatic: false, IsConst: false, DeclaredAccessibility: Accessibility.Public }
        && field.NullableAnnotation != NullableAnnotation.Annotated
        && Inherits(field.ContainingType, component)
        && !field.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "FilledBySceneAttribute")
        && HoldsObjects(field.Type, component, sceneObject);

    /// <summary>Whether a type is an object or a component, or a list, array or dictionary of them.</summary>
    private static bool HoldsObjects(ITypeSymbol type, INamedTypeSymbol component, INamedTypeSymbol sceneObject) => type switch
    {
        IArrayTypeSymbol array => HoldsObjects(array.ElementType, component, sceneObject),
        INamedTypeSymbol { IsGenericType: true } many when many.ContainingNamespace.ToDisplayString() == "System.Collections.Generic" =>
            many.TypeArguments.Any(item => HoldsObjects(item, component, sceneObject)),
        INamedTypeSymbol named => SymbolEqualityComparer.Default.Equals(named, sceneObject) || Inherits(named, component),
        _ => false,
    };

    private static bool Inherits(INamedTypeSymbol? type, INamedTypeSymbol ancestor)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(type.OriginalDefinition, ancestor))
                return true;
        }
        return false;
    }

    /// <summary>Whether the code gives the field a value, lends it to be filled, or adds to what it holds.</summary>
    private static bool IsFilling(IOperation reference)
    {
        var operation = reference;
        while (operation.Parent is ITupleOperation or IConversionOperation)
            operation = operation.Parent;
        return operation.Parent switch
        {
            IAssignmentOperation assignment => assignment.Target == operation,
            IArgumentOperation argument => argument.Parameter?.RefKind is RefKind.Ref or RefKind.Out,
            IInvocationOperation call => call.Instance == operation && Fillers.Contains(call.TargetMethod.Name),
            IPropertyReferenceOperation { Parent: IAssignmentOperation element } item => element.Target == item,
            _ => false,
        };
    }
}
