using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Mirvex.Generators;

/// <summary>
/// A component's fields are set by its template or its first hook, never by a constructor, so they may be declared
/// non-nullable without an initialiser.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class TemplateFieldSuppressor : DiagnosticSuppressor
{
    static readonly SuppressionDescriptor Rule = new("MVX0001", "CS8618", "Set by the component's template.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [Rule];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (diagnostic.Location.SourceTree is not { } tree)
                continue;
            var owner = tree.GetRoot()
                .FindNode(diagnostic.Location.SourceSpan)
                .FirstAncestorOrSelf<TypeDeclarationSyntax>();
            if (owner != null && IsComponent(context.GetSemanticModel(tree).GetDeclaredSymbol(owner) as ITypeSymbol))
                context.ReportSuppression(Suppression.Create(Rule, diagnostic));
        }
    }

    static bool IsComponent(ITypeSymbol? type) =>
        type != null
        && (type is { Name: "Component", ContainingNamespace.Name: "Engine" } || IsComponent(type.BaseType));
}
