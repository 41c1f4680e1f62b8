/*
 * Reports names that are looked up as literals, string parameters handed on to a look-up without
 * the mark, and suppressions of the first rule that give no reason. Initialize registers one
 * callback for each way a name can meet a marked parameter or member: argument, comparison,
 * pattern, switch and string search. Each callback first asks IsMarked, then gives the other side
 * to CheckName, which walks its syntax and sends identifiers to CheckIdentifier. CheckDirectives
 * works apart from these, on the syntax tree alone.
 */
using System.Collections.Immutable;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Korvath.Analyzers;

/// <summary>
/// The rules find a toy's parts by name, and the content test checks each constant that they name against the toy that must
/// have it. A literal would pass that test unseen, so a name passed to a parameter marked <c>[LookedUp]</c>, or compared with
/// a member so marked (an object's name, a pose's), must be made of constants; a method that hands its own parameter on so must
/// mark that parameter too, so that its callers are checked.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LookedUpNames : DiagnosticAnalyzer
{
    /// <summary>
    /// Compared with the attribute class's bare name, without its namespace, so renaming the
    /// attribute would silently switch the name rules off.
    /// </summary>
    private const string Attribute = "LookedUpAttribute";

    public static readonly DiagnosticDescriptor Literal = new(
        "KV0001", "A name looked up as a literal",
        "\"{0}\" is looked up by name: make it a constant of the class that holds its toy's or stage's names, so that the content "
        + "test checks it, or, if it is no name of the content, say why after '#pragma warning disable KV0001'",
        "Names", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Reported where the parameter is used, not where it is declared.
    /// </summary>
    public static readonly DiagnosticDescriptor Unmarked = new(
        "KV0002", "A parameter handed on to a look-up is not marked",
        "The parameter '{0}' is looked up by name: mark it [LookedUp], so that what callers pass is checked",
        "Names", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Unreasoned = new(
        "KV0003", "A look-up by literal without a reason",
        "Say why the name is no constant, in a comment after the directive",
        "Names", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Roslyn lets an analyzer report only the descriptors listed here, so a new rule has to be
    /// added to this list too.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Literal, Unmarked, Unreasoned];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may run at the same time, which works because they are static and share no
        // changing state.
        context.EnableConcurrentExecution();
        context.RegisterSyntaxNodeAction(CheckArgument, SyntaxKind.Argument);
        context.RegisterOperationAction(CheckComparison, OperationKind.Binary);
        context.RegisterOperationAction(CheckPattern, OperationKind.IsPattern);
        context.RegisterOperationAction(CheckSearch, OperationKind.Invocation);
        context.RegisterOperationAction(CheckSwitch, OperationKind.Switch, OperationKind.SwitchExpression);
        context.RegisterSyntaxTreeAction(CheckDirectives);
    }

    private static void CheckArgument(SyntaxNodeAnalysisContext context)
    {
        var argument = (ArgumentSyntax)context.Node;
        // Tuple elements are argument syntax as well, but belong to no parameter, and so drop out
        // here.
        if (context.SemanticModel.GetOperation(argument, context.CancellationToken) is not IArgumentOperation { Parameter: { } parameter }
            || !IsMarked(parameter))
        {
            return;
        }
        CheckName(context.SemanticModel, context.ReportDiagnostic, argument.Expression, context.CancellationToken);
    }

    /// <summary>A name's equality with, or match of, a marked member, such as <c>part.Name == "坏齿轮"</c>.</summary>
    private static void CheckComparison(OperationAnalysisContext context)
    {
        var comparison = (IBinaryOperation)context.Operation;
        if (comparison.OperatorKind is not (BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals))
            return;
        // Both sides are tried, since the name may stand first, as in "坏齿轮" == part.Name. If both
        // are marked members, neither holds a literal and nothing is reported.
        if (IsMarked(comparison.LeftOperand))
            CheckName(context, comparison.RightOperand);
        if (IsMarked(comparison.RightOperand))
            CheckName(context, comparison.LeftOperand);
    }

    /// <summary>
    /// The whole pattern is passed on, so in part.Name is "灯罩" or "开关" each of the two names is
    /// reported.
    /// </summary>
    private static void CheckPattern(OperationAnalysisContext context)
    {
        var match = (IIsPatternOperation)context.Operation;
        if (IsMarked(match.Value))
            CheckName(context, match.Pattern);
    }

    private static void CheckSwitch(OperationAnalysisContext context)
    {
        switch (context.Operation)
        {
            case ISwitchOperation choice when IsMarked(choice.Value):
                // A section may carry several case labels, and each is checked; a default label
                // holds no name and yields nothing.
                foreach (var clause in choice.Cases.SelectMany(section => section.Clauses))
                    CheckName(context, clause);
                break;
            case ISwitchExpressionOperation choice when IsMarked(choice.Value):
                foreach (var arm in choice.Arms)
                    CheckName(context, arm.Pattern);
                break;
        }
    }

    /// <summary>A search in a marked member, such as <c>part.Name.Contains("坏齿轮")</c>.</summary>
    private static void CheckSearch(OperationAnalysisContext context)
    {
        var search = (IInvocationOperation)context.Operation;
        // Only methods called on the marked text itself count, and then all their arguments are
        // checked. One such as StringComparison.Ordinal passes, being no string literal.
        if (search.TargetMethod.ContainingType.SpecialType == SpecialType.System_String && search.Instance is { } text && IsMarked(text))
        {
            foreach (var argument in search.Arguments)
                CheckName(context, argument.Value);
        }
    }

    /// <summary>
    /// Leads from an operation back to its syntax, so that all the checks share the one walk below.
    /// </summary>
    private static void CheckName(OperationAnalysisContext context, IOperation name)
    {
        if (name.SemanticModel is { } model)
            CheckName(model, context.ReportDiagnostic, name.Syntax, context.CancellationToken);
    }

    /// <summary>
    /// Visits every node of the expression, so names inside concatenations, conditionals and nested
    /// calls are found too. For example, index + "坏齿轮" is reported for its literal, while
    /// $"{index}+" passes because its text has no letter. A constant field passes because
    /// CheckIdentifier has no case for fields.
    /// </summary>
    private static void CheckName(SemanticModel model, System.Action<Diagnostic> report, SyntaxNode name, CancellationToken cancel)
    {
        foreach (var node in name.DescendantNodesAndSelf())
        {
            switch (node)
            {
                case LiteralExpressionSyntax literal
                    when literal.IsKind(SyntaxKind.StringLiteralExpression) && HasWord(literal.Token.ValueText):
                    report(Diagnostic.Create(Literal, literal.GetLocation(), literal.Token.ValueText));
                    break;
                case InterpolatedStringTextSyntax text when HasWord(text.TextToken.ValueText):
                    report(Diagnostic.Create(Literal, text.GetLocation(), text.TextToken.ValueText));
                    break;
                case IdentifierNameSyntax identifier:
                    CheckIdentifier(model, report, identifier, cancel);
                    break;
            }
        }
    }

    private static void CheckIdentifier(
        SemanticModel model, System.Action<Diagnostic> report, IdentifierNameSyntax name, CancellationToken cancel)
    {
        switch (model.GetSymbolInfo(name, cancel).Symbol)
        {
            // A constant of its own method's is checked where it is given its value.
            case ILocalSymbol { IsConst: true } local:
                // Follows the constant to its initializer, so a literal there is reported at the
                // declaration. Without this step, moving a literal into a local constant would
                // hide it from the rule.
                foreach (var declared in local.DeclaringSyntaxReferences.Select(reference => reference.GetSyntax(cancel)))
                {
                    if (declared is VariableDeclaratorSyntax { Initializer.Value: { } value })
                        CheckName(model, report, value, cancel);
                }
                break;
            // Covers the string parameters of methods, constructors and local functions. A
            // lambda's parameters are left out, and so are parameters of other types, such as an
            // index built into a name.
            case IParameterSymbol { Type.SpecialType: SpecialType.System_String } handedOn
                when handedOn.ContainingSymbol is IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction }
                && !IsMarked(handedOn):
                report(Diagnostic.Create(Unmarked, name.GetLocation(), handedOn.Name));
                break;
        }
    }

    private static void CheckDirectives(SyntaxTreeAnalysisContext context)
    {
        var root = context.Tree.GetRoot(context.CancellationToken);
        // Directives hang on tokens as structured trivia, so a walk over nodes alone would not
        // meet them.
        var directives = root.DescendantTrivia().Select(trivia => trivia.GetStructure()).OfType<PragmaWarningDirectiveTriviaSyntax>();
        foreach (var directive in directives)
        {
            if (directive.DisableOrRestoreKeyword.IsKind(SyntaxKind.DisableKeyword)
                && directive.ErrorCodes.Any(code => code.ToString() == Literal.Id)
                && !directive.EndOfDirectiveToken.LeadingTrivia.Concat(directive.ErrorCodes.Last().GetTrailingTrivia())
                    .Any(trivia => trivia.IsKind(SyntaxKind.SingleLineCommentTrivia)))
            {
                context.ReportDiagnostic(Diagnostic.Create(Unreasoned, directive.GetLocation()));
            }
        }
    }

    /// <summary>Whether a value is read from a member marked as a name.</summary>
    private static bool IsMarked(IOperation value) => value switch
    {
        IConversionOperation conversion => IsMarked(conversion.Operand),
        IPropertyReferenceOperation property => HasMark(property.Property),
        IFieldReferenceOperation field => HasMark(field.Field),
        _ => false,
    };

    private static bool HasMark(ISymbol symbol) => symbol.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Attribute);

    /// <summary>
    /// A partial method's parameter may be marked on the defining declaration alone, so from the
    /// implementing part the parameter at the same position there is looked at too.
    /// </summary>
    private static bool IsMarked(IParameterSymbol parameter) =>
        HasMark(parameter)
        || (parameter.ContainingSymbol is IMethodSymbol { PartialDefinitionPart: { } definition }
            && HasMark(definition.Parameters[parameter.Ordinal]));

    /// <summary>Whether a text could name something: digits, signs and separators alone only number or join names.</summary>
    private static bool HasWord(string text) => text.Any(char.IsLetter);
}
