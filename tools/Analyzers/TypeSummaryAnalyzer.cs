/*
 * Reports public types that lack a usable summary. The compiler calls Analyze for each named type;
 * it drops types that cannot be seen from outside, then looks for a summary on any declaration and
 * reports once if none has one. HasSummary reads the comments in front of a declaration, and
 * HasText decides whether a summary element really says something. All of these work on their
 * arguments alone, with no state kept between calls.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Lawnguard.Analyzers;

/// <summary>
/// Fails the build on a public type without a summary, where the compiler's own check of every public
/// member would be too much: the public fields of the game's components are the values its scenes set,
/// named by the rules, and need no prose, but a newcomer needs a line on what each type is for.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class TypeSummaryAnalyzer : DiagnosticAnalyzer
{
    /// <summary>The code of the one diagnostic this analyzer reports.</summary>
    public const string DiagnosticId = "LG0001";

    /// <summary>
    /// The type's name fills {0}. The severity is Warning, so it stops a build only where warnings
    /// are treated as errors.
    /// </summary>
    private static readonly DiagnosticDescriptor Rule = new(
        DiagnosticId,
        "Public type without a summary",
        "Public type '{0}' has no <summary>: say in a line what it is for",
        "Documentation",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Every public type carries a non-empty <summary> (or <inheritdoc/>) on one of its declarations.");

    /// <inheritdoc/>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    /// <inheritdoc/>
    public override void Initialize(AnalysisContext context)
    {
        if (context is null)
        {
            throw new ArgumentNullException(nameof(context));
        }

        // Generated code is neither analysed nor reported on, as nobody could add a summary there
        // by hand.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may now run in parallel, so any field added to this class must not be mutable
        // without synchronisation.
        context.EnableConcurrentExecution();
        // A symbol action sees a partial type as one symbol with all its declarations, which a
        // syntax action would visit separately.
        context.RegisterSymbolAction(Analyze, SymbolKind.NamedType);
    }

    private static void Analyze(SymbolAnalysisContext context)
    {
        var type = (INamedTypeSymbol)context.Symbol;
        if (type.IsImplicitlyDeclared || !IsPubliclyVisible(type))
        {
            return;
        }

        var declarations = type.DeclaringSyntaxReferences;
        // One summary is enough for a partial type, whichever of its declarations carries it.
        foreach (var reference in declarations)
        {
            if (HasSummary(reference.GetSyntax(context.CancellationToken)))
            {
                return;
            }
        }

        // The loop returns in its first pass, so a type split over three declarations gets one
        // diagnostic, at the first of them.
        foreach (var reference in declarations)
        {
            var node = reference.GetSyntax(context.CancellationToken);
            // The diagnostic marks just the name, not the whole body. Delegates need their own
            // case because their syntax does not derive from BaseTypeDeclarationSyntax.
            var where = node is BaseTypeDeclarationSyntax declared ? declared.Identifier.GetLocation()
                : node is DelegateDeclarationSyntax @delegate ? @delegate.Identifier.GetLocation()
                : node.GetLocation();
            context.ReportDiagnostic(Diagnostic.Create(Rule, where, type.Name));
            return;
        }
    }

    private static bool IsPubliclyVisible(INamedTypeSymbol type)
    {
        // Every enclosing type must be visible too: a public class nested in an internal one is
        // not reported.
        for (ISymbol? symbol = type; symbol is INamedTypeSymbol t; symbol = t.ContainingType)
        {
            // Protected counts only for nested types, which a deriving class in another assembly
            // can reach.
            var visible = t.DeclaredAccessibility is Accessibility.Public
                || (t.ContainingType is not null && t.DeclaredAccessibility is Accessibility.Protected or Accessibility.ProtectedOrInternal);
            if (!visible)
            {
                return false;
            }
        }

        return true;
    }

    private static bool HasSummary(SyntaxNode declaration)
    {
        foreach (var trivia in declaration.GetLeadingTrivia())
        {
            if (trivia.GetStructure() is DocumentationCommentTriviaSyntax comment)
            {
                foreach (var node in comment.Content)
                {
                    // An empty summary element does not count, but a self-closing inheritdoc does,
                    // since its text comes from elsewhere.
                    if ((node is XmlElementSyntax element && element.StartTag.Name.LocalName.ValueText == "summary" && HasText(element))
                        || (node is XmlEmptyElementSyntax empty && empty.Name.LocalName.ValueText == "inheritdoc"))
                    {
                        return true;
                    }
                }
            }
            else if (trivia.IsKind(SyntaxKind.SingleLineCommentTrivia) && trivia.ToString().StartsWith("///", StringComparison.Ordinal)
                && trivia.ToString().Contains("<summary>"))
            {
                // Documentation comments are plain comments when the project makes no documentation file.
                return true;
            }
        }

        return false;
    }

    private static bool HasText(XmlElementSyntax element)
    {
        foreach (var node in element.Content)
        {
            // A nested element such as a see reference counts as content even with no words around
            // it.
            if (node is not XmlTextSyntax text)
            {
                return true;
            }

            foreach (var token in text.TextTokens)
            {
                // Line breaks and indentation are text tokens too, so a summary spread over blank
                // lines is still empty.
                if (!string.IsNullOrWhiteSpace(token.ValueText))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
