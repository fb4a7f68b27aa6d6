/*
 * Turns three kinds of operation, namely binary operators, assignments and conversions, into build
 * errors. Reckoning, Storing and Cutting each first skip the code that makes the clocks, then ask
 * Of for the clock and unit of a number. Of walks the operation tree recursively: at a leaf Read
 * consults the Nows table and the [Moment] attribute, while Local and PrivateField gather the
 * values assigned to a variable and go back into Of for each. A null answer means the clock is
 * unknown, and an unknown number is not reported. The only state that outlives a callback is
 * FieldValues, a cache for each compilation.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Torvane.Analysers;

/// <summary>
/// Finds a wait reckoned on the wrong clock. The game has several notions of now, each a bare number of seconds (the game clock, its
/// true UTC, the offline clock, the device's calendar, the engine's scaled and real time, the server's clock), and a moment read on one
/// and compared with, subtracted from or stored in a moment of another compiles and runs, wrong by hours or by everything that happened
/// while the game was away. This follows each number back through locals and a type's private fields to the clock that it was read
/// on, or to the member that declares its clock with <c>[Moment]</c>, and fails the build where two clocks meet, where milliseconds meet
/// seconds, and where a moment is cut to 32 bits. The clocks themselves, where one is made from another, are not looked into.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ClockAnalyser : DiagnosticAnalyzer
{
    /// <summary>
    /// Reckoning fills the places in this order: left operand, its clock, right operand, its clock,
    /// and the reading of the left clock. The advice is therefore to bring the right side over to
    /// the left one's clock, so swapping the operands changes the advice but not whether the error
    /// is raised.
    /// </summary>
    public static readonly DiagnosticDescriptor TwoClocks = new(
        "TV1001", "A moment reckoned against another clock",
        "'{0}' is a moment of {1}, and '{2}' one of {3}: reckon it against {4}, or convert it in GameClock",
        "Clocks", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Here the target decides: the last place takes the reading of the clock that the target
    /// declares, not that of the value given to it.
    /// </summary>
    public static readonly DiagnosticDescriptor StoredOnAnotherClock = new(
        "TV1002", "A moment stored on another clock",
        "'{0}' holds a moment of {1}, as its [Moment] and SaveKeys.Moments() declare, and '{2}' is one of {3}: write it from {4}",
        "Clocks", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// The first place is for the side in milliseconds whichever side of the operator it stands on,
    /// and the last comes from SecondsOf. Reckoning and Storing both raise this, and only once the
    /// two clocks have proved to be the same.
    /// </summary>
    public static readonly DiagnosticDescriptor Milliseconds = new(
        "TV1003", "Milliseconds among seconds",
        "'{0}' counts milliseconds, and '{1}' seconds: every saved moment and wait counts whole seconds, so read {2}",
        "Clocks", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Raised by Cutting alone, for a cast written out in the code.
    /// </summary>
    public static readonly DiagnosticDescriptor Cut = new(
        "TV1004", "A moment cut to 32 bits",
        "'{0}' is a moment of {1} cut to 32 bits, which end in January 2038: keep it in a long",
        "Clocks", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// These clocks must stay above Nows and Declared: static fields are initialised in the order
    /// of the text, so a table placed before them would be filled with nulls. The first argument is
    /// how messages name the clock, the second the expression they tell the reader to use.
    /// </summary>
    private static readonly Clock Game = new("the game clock", "TimeThread.crr_Time (or GameTools.GetNowTime())");
    private static readonly Clock Utc = new("the game clock in true UTC", "Tools.GetNowTime()");
    private static readonly Clock Offline = new("the offline clock", "LocalTime.Now");
    /// <summary>
    /// Days and midnights are reckoned on this one: NextNewMidnight in Nows and Midnight in
    /// Declared both lead here, so the two can be compared without an error.
    /// </summary>
    private static readonly Clock Calendar = new("the device's calendar", "GameTools.CalendarTime()");
    private static readonly Clock Scaled = new(
        "the engine's scaled time, which stands while the game is paused or away", "Time.Now");
    /// <summary>
    /// Cutting passes over this clock and Scaled, so casting either to an int raises nothing,
    /// though comparing them with each other or with another clock still does.
    /// </summary>
    private static readonly Clock Real = new("the engine's real time since the start", "Time.RealNow");
    private static readonly Clock Network = new("the server's clock", "NetworkTime.Now");
    private static readonly Clock Counter = new("SystemTime's counter", "SystemTime.TrueTime");
    private static readonly Clock Frames = new("TimeMgr's frame-counted clock", "TimeMgr.UtcTimeGet");

    /// <summary>Every notion of now, by its type and member.</summary>
    private static readonly Dictionary<(string Type, string Member), Clock> Nows = new()
    {
        [("Torvane.TimeThread", "crr_Time")] = Game,
        [("Torvane.TimeThread", "CrrTime")] = Game,
        [("Torvane.GameTools", "GetNowTime")] = Game,
        [("Torvane.GameTools", "GetTimeStamp")] = Game,
        [("Torvane.GameTools", "CalendarTime")] = Calendar,
        [("Torvane.GameClock", "Seconds")] = Game,
        [("Torvane.GameClock", "UtcSeconds")] = Utc,
        [("Torvane.GameClock", "CalendarSeconds")] = Calendar,
        [("Torvane.GameClock", "NextNewMidnight")] = Calendar,
        [("Torvane.CommonFunction", "GetSystemTime")] = Game,
        [("Torvane.Tools", "GetNowTime")] = Utc,
        [("Torvane.Tools", "GetTimeStamp")] = Utc,
        [("Torvane.LocalTime", "Now")] = Offline,
        [("Torvane.LocalTime", "Zore")] = Offline,
        [("Torvane.LocalTime", "ServerTimeBefore")] = Offline,
        [("Torvane.NetworkTime", "Now")] = Network,
        [("Torvane.NetworkTime", "Zore")] = Network,
        [("Torvane.SystemTime", "TrueTime")] = Counter,
        [("Torvane.TimeMgr", "UtcTimeGet")] = Frames,
        [("Torvane.Engine.Time", "Now")] = Scaled,
        [("Torvane.Engine.Time", "RealNow")] = Real,
    };

    /// <summary>The clocks that a <c>[Moment]</c> names, by the name of its <c>MomentClock</c>.</summary>
    private static readonly Dictionary<string, Clock> Declared = new()
    {
        ["Game"] = Game,
        ["Utc"] = Utc,
        ["Offline"] = Offline,
        ["Midnight"] = Calendar,
    };

    /// <summary>Where the clocks are made, one from another.</summary>
    private static readonly HashSet<string> ClockTypes =
    [
        "Torvane.GameClock", "Torvane.LocalTime", "Torvane.NetworkTime", "Torvane.TimeMgr", "Torvane.SystemTime", "Torvane.DaysSeen",
        "Torvane.seenTime",
    ];

    /// <summary>What each type gives its private fields, by compilation, found once.</summary>
    private static readonly ConditionalWeakTable<Compilation, ConcurrentDictionary<INamedTypeSymbol, ILookup<ISymbol, IOperation>>> FieldValues = new();

    /// <summary>
    /// A descriptor has to be listed here before a callback may report it; Roslyn rejects a
    /// diagnostic whose descriptor the analyser does not declare.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [TwoClocks, StoredOnAnotherClock, Milliseconds, Cut];

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is neither analysed nor reported on.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may run at the same time on several threads, so anything they share must bear
        // that. The sets that stop recursion are made anew for each question, and the field cache
        // is built from concurrent collections.
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(Reckoning, OperationKind.Binary);
        // Both kinds arrive as IAssignmentOperation, which the cast at the top of Storing relies
        // on.
        context.RegisterOperationAction(Storing, OperationKind.SimpleAssignment, OperationKind.CompoundAssignment);
        context.RegisterOperationAction(Cutting, OperationKind.Conversion);
    }

    /// <summary>
    /// Exempts a whole type named in ClockTypes, or a single member listed in Nows.
    /// Tools.GetNowTime may thus mix clocks in its own body, while the other members of Tools,
    /// which is not in ClockTypes, are checked unless they are listed too. The type is compared by
    /// its full name, so a nested or derived type is not covered by its outer or base type.
    /// </summary>
    private static bool IsClock(ISymbol? symbol) => symbol is not null
        && ((symbol.ContainingType is { } type && ClockTypes.Contains(type.ToDisplayString())) || NowOf(symbol) is not null
            || (symbol.ContainingSymbol is IPropertySymbol or IEventSymbol && IsClock(symbol.ContainingSymbol)));

    private static void Reckoning(OperationAnalysisContext context)
    {
        var binary = (IBinaryOperation)context.Operation;
        // Only operators that need both sides on one clock are looked at. Addition is left out
        // here, because it moves a moment by a span; Binary deals with it when the sum is used
        // further on.
        if (binary.OperatorKind is not (BinaryOperatorKind.Subtract or BinaryOperatorKind.LessThan or BinaryOperatorKind.LessThanOrEqual
            or BinaryOperatorKind.GreaterThan or BinaryOperatorKind.GreaterThanOrEqual or BinaryOperatorKind.Equals
            or BinaryOperatorKind.NotEquals) || IsClock(context.ContainingSymbol))
        {
            return;
        }

        // Both sides must have a known clock. In end - 60 the right side has none, so nothing is
        // reported.
        if (Of(binary.LeftOperand) is { } left && Of(binary.RightOperand) is { } right)
        {
            var (one, other) = (Text(binary.LeftOperand), Text(binary.RightOperand));
            // The clock is compared before the unit, so one expression gets at most one error.
            // GameTools.GetTimeStamp(false) - TimeThread.crr_Time is the game clock on both sides,
            // with milliseconds on the left only, and so falls to the second branch.
            if (left.Clock != right.Clock)
            {
                context.ReportDiagnostic(Diagnostic.Create(TwoClocks, binary.Syntax.GetLocation(), one, left.Clock.Name, other,
                    right.Clock.Name, left.Clock.Reading));
            }
            else if (left.Millis != right.Millis)
            {
                context.ReportDiagnostic(Diagnostic.Create(Milliseconds, binary.Syntax.GetLocation(), left.Millis ? one : other,
                    left.Millis ? other : one, SecondsOf(left.Clock)));
            }
        }
    }

    private static void Storing(OperationAnalysisContext context)
    {
        var assignment = (IAssignmentOperation)context.Operation;
        // Only a field or property with a [Moment] that names a known clock has a promise to keep;
        // an assignment to a local is left for Local to follow to the place where it is used.
        if (IsClock(context.ContainingSymbol) || Target(assignment.Target) is not { } member || DeclaredClock(member) is not { } clock)
        {
            return;
        }

        // The right side of a compound assignment such as end += 60 is the amount added, not the
        // moment stored, so it is not held against the declared clock. A plain value with no
        // clock, such as the 0 that clears a field, passes as well.
        if (assignment is ICompoundAssignmentOperation || Of(assignment.Value) is not { } value)
        {
            return;
        }

        var (stored, given) = (Text(assignment.Target), Text(assignment.Value));
        if (value.Clock != clock)
        {
            context.ReportDiagnostic(Diagnostic.Create(StoredOnAnotherClock, assignment.Syntax.GetLocation(), stored, clock.Name, given,
                value.Clock.Name, clock.Reading));
        }
        else if (value.Millis)
        {
            context.ReportDiagnostic(Diagnostic.Create(Milliseconds, assignment.Syntax.GetLocation(), given, stored, SecondsOf(clock)));
        }
    }

    private static void Cutting(OperationAnalysisContext context)
    {
        var conversion = (IConversionOperation)context.Operation;
        // Implicit conversions are skipped. The strict reading keeps lengths of time out:
        // (int)(TimeThread.crr_Time - 60) is still a moment and is reported, whereas in
        // (int)(TimeThread.crr_Time - since), with a since of unknown clock, the result may be a
        // plain span and is let through.
        if (conversion.IsImplicit || conversion.Type?.SpecialType is not (SpecialType.System_Int32 or SpecialType.System_UInt32)
            || conversion.Operand.Type?.SpecialType is not (SpecialType.System_Int64 or SpecialType.System_Double)
            || IsClock(context.ContainingSymbol) || Of(conversion.Operand, [], strict: true) is not { } moment
            || moment.Clock == Scaled || moment.Clock == Real)
        {
            return;
        }

        context.ReportDiagnostic(Diagnostic.Create(Cut, conversion.Syntax.GetLocation(), Text(conversion.Operand), moment.Clock.Name));
    }

    /// <summary>
    /// Game and Utc are the two clocks with a GetTimeStamp in Nows, whose argument picks the unit,
    /// so their advice names GetTimeStamp(true) as well. For the others the usual reading is
    /// already in seconds.
    /// </summary>
    private static string SecondsOf(Clock clock) =>
        clock == Utc ? "Tools.GetNowTime() or GetTimeStamp(true)" : clock == Game ? "TimeThread.crr_Time or GetTimeStamp(true)" : clock.Reading;

    /// <summary>
    /// Messages quote the operand just as it is written in the source.
    /// </summary>
    private static string Text(IOperation operation) => operation.Syntax.ToString();

    /// <summary>
    /// Anything but a field or a property, such as a local or an array element, gives null, and
    /// Storing then leaves the assignment alone.
    /// </summary>
    private static ISymbol? Target(IOperation target) => target switch
    {
        IFieldReferenceOperation field => field.Field,
        IPropertyReferenceOperation property => property.Property,
        _ => null,
    };

    /// <summary>
    /// Looks the member up by the full name of its type and its own name, so the overloads of a
    /// method share one entry.
    /// </summary>
    private static Clock? NowOf(ISymbol symbol) =>
        symbol.ContainingType is { } type && Nows.TryGetValue((type.ToDisplayString(), symbol.Name), out var clock) ? clock : null;

    private static Clock? DeclaredClock(ISymbol symbol)
    {
        foreach (var attribute in symbol.GetAttributes())
        {
            // The attribute is known by its simple class name, whatever its namespace, and must
            // have exactly one constructor argument.
            if (attribute.AttributeClass?.Name == "MomentAttribute" && attribute.ConstructorArguments is [{ Type: INamedTypeSymbol kind } argument])
            {
                // Roslyn hands over an enum argument as its underlying number, so the name is
                // found by searching the enum's constants for that value. An argument of
                // MomentClock.Midnight comes back as the name Midnight, which Declared maps to the
                // device's calendar.
                var name = kind.GetMembers().OfType<IFieldSymbol>().FirstOrDefault(field => field.HasConstantValue
                    && Equals(field.ConstantValue, argument.Value))?.Name;
                // A clock added to the enum must be added to Declared under the same name; until
                // then its members count as having no clock.
                return name is not null && Declared.TryGetValue(name, out var clock) ? clock : null;
            }
        }

        return null;
    }

    /// <summary>The clock that a number was read on, or null for a span, a count or anything that it cannot tell.</summary>
    private static Moment? Of(IOperation? operation) => Of(operation, [], strict: false);

    /// <summary>
    /// The clock of a number. A moment less a number that it cannot tell is taken for a moment, unless <paramref name="strict"/>:
    /// then only a constant is taken for a span.
    /// </summary>
    private static Moment? Of(IOperation? operation, HashSet<ISymbol> within, bool strict = false) => operation switch
    {
        IConversionOperation conversion => Of(conversion.Operand, within, strict),
        IParenthesizedOperation parenthesized => Of(parenthesized.Operand, within, strict),
        IFieldReferenceOperation field => Read(field.Field) ?? PrivateField(field, within, strict),
        IPropertyReferenceOperation property => Read(property.Property),
        IInvocationOperation invocation => Invoked(invocation, within, strict),
        ILocalReferenceOperation local => Local(local, within, strict),
        IConditionalOperation conditional => Agreed(Of(conditional.WhenTrue, within, strict), Of(conditional.WhenFalse, within, strict)),
        ICoalesceOperation coalesce => Agreed(Of(coalesce.Value, within, strict), Of(coalesce.WhenNull, within, strict)),
        ISimpleAssignmentOperation assignment => Of(assignment.Value, within, strict),
        IBinaryOperation binary => Binary(binary, within, strict),
        _ => null,
    };

    /// <summary>
    /// The Nows table goes before the attribute, and either way the number is taken to be in
    /// seconds. Milliseconds arise only from GetTimeStamp or from a multiplication by 1000.
    /// </summary>
    private static Moment? Read(ISymbol symbol) =>
        NowOf(symbol) is { } now ? new Moment(now, false) : DeclaredClock(symbol) is { } clock ? new Moment(clock, false) : null;

    private static Moment? Invoked(IInvocationOperation invocation, HashSet<ISymbol> within, bool strict)
    {
        var method = invocation.TargetMethod;
        if (method.ContainingType?.ToDisplayString() == "System.Math" && method.Name is "Max" or "Min" or "Clamp")
        {
            // Picking one of several moments keeps their clock, and arguments without one are
            // passed over: Math.Max(0, end) has the clock of end.
            return invocation.Arguments.Select(argument => Of(argument.Value, within, strict)).Aggregate((Moment?)null, Agreed);
        }

        if (method.ReturnType.SpecialType is not (SpecialType.System_Int64 or SpecialType.System_Int32 or SpecialType.System_Double)
            || NowOf(method) is not { } clock)
        {
            // A method that is not in Nows can still have a clock through its own [Moment].
            return Read(method);
        }

        if (method.Name != "GetTimeStamp")
        {
            return new Moment(clock, false);
        }

        // The unit hangs on the single bool argument: true gives seconds, false milliseconds. It
        // must be a constant; with a variable the unit cannot be told, so the result is unknown.
        return invocation.Arguments is [{ Value.ConstantValue: { HasValue: true, Value: bool inSeconds } }] ? new Moment(clock, !inSeconds) : null;
    }

    /// <summary>
    /// A moment plus or minus a span stays a moment, so crr_Time + 3600 is still on the game clock.
    /// A moment less a moment is a span and has no clock, as has the sum of two moments. A factor
    /// of 1000 switches the unit: GetTimeStamp(false) / 1000 is back in seconds. Any other product
    /// or quotient, such as crr_Time / 86400, is a count and gives null.
    /// </summary>
    private static Moment? Binary(IBinaryOperation binary, HashSet<ISymbol> within, bool strict)
    {
        var (left, right) = (Of(binary.LeftOperand, within, strict), Of(binary.RightOperand, within, strict));
        // Decides whether an operand without a clock may pass for a span: any may in the lenient
        // reading, only a constant in the strict one.
        bool Span(IOperation operand) => !strict || operand.ConstantValue.HasValue;
        return binary.OperatorKind switch
        {
            BinaryOperatorKind.Add => left is null ? (Span(binary.LeftOperand) ? right : null) : right is null && Span(binary.RightOperand) ? left : null,
            BinaryOperatorKind.Subtract => right is null && Span(binary.RightOperand) ? left : null,
            BinaryOperatorKind.Multiply when IsThousand(binary.RightOperand) && left is { Millis: false } seconds => seconds with { Millis = true },
            BinaryOperatorKind.Multiply when IsThousand(binary.LeftOperand) && right is { Millis: false } seconds => seconds with { Millis = true },
            BinaryOperatorKind.Divide when IsThousand(binary.RightOperand) && left is { Millis: true } millis => millis with { Millis = false },
            _ => null,
        };
    }

    /// <summary>
    /// Compares as a double, so that 1000, 1000L, 1000.0 and a named constant of that value all
    /// count.
    /// </summary>
    private static bool IsThousand(IOperation operation) =>
        operation.ConstantValue is { HasValue: true, Value: { } value } && Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture) == 1000;

    /// <summary>A local's clock: that of every value given to it that has one, when they agree.</summary>
    private static Moment? Local(ILocalReferenceOperation reference, HashSet<ISymbol> within, bool strict)
    {
        var local = reference.Local;
        // A local already being followed answers unknown, which ends the recursion. With t =
        // crr_Time and later t = t + 60, the second value leads back to t and yields nothing, so
        // the first alone decides: the game clock.
        if (!within.Add(local))
        {
            return null;
        }

        try
        {
            // Climbs to the top of the operation tree, so that assignments before and after this
            // use are all found. Their order is not weighed: a local given two different clocks
            // has none, wherever it is read.
            var root = (IOperation)reference;
            while (root.Parent is { } parent)
            {
                root = parent;
            }

            return Agreed(ValuesOf(root, local), within, strict);
        }
        finally
        {
            // Taken out again so that another branch of the same question, such as the other
            // operand, can follow this local afresh.
            within.Remove(local);
        }
    }

    /// <summary>The clock of every value that has one, when they all agree; otherwise none.</summary>
    private static Moment? Agreed(IEnumerable<IOperation> values, HashSet<ISymbol> within, bool strict)
    {
        Moment? found = null;
        foreach (var value in values)
        {
            if (Of(value, within, strict) is { } moment)
            {
                // Moments differ by unit as well as by clock, so seconds and milliseconds of one
                // clock do not agree either. Values with no clock never reach this test: a local
                // that starts at 0 and is later given crr_Time is on the game clock.
                if (found is { } earlier && earlier != moment)
                {
                    return null;
                }

                found = moment;
            }
        }

        return found;
    }

    /// <summary>
    /// Yields the initialiser and every value that Given finds for the local. Given knows no
    /// compound assignment, so t += 60 adds no value and leaves the clock of t as the others make
    /// it.
    /// </summary>
    private static IEnumerable<IOperation> ValuesOf(IOperation root, ILocalSymbol local)
    {
        foreach (var operation in root.Descendants())
        {
            if (operation is IVariableDeclaratorOperation declarator && SymbolEqualityComparer.Default.Equals(declarator.Symbol, local)
                && declarator.GetVariableInitializer() is { } initializer)
            {
                yield return initializer.Value;
            }

            foreach (var (target, value) in Given(operation))
            {
                if (target is ILocalReferenceOperation reference && SymbolEqualityComparer.Default.Equals(reference.Local, local))
                {
                    yield return value;
                }
            }
        }
    }

    /// <summary>What an assignment gives to each of its targets: one, or each element of a tuple.</summary>
    private static IEnumerable<(IOperation Target, IOperation Value)> Given(IOperation operation)
    {
        if (operation is ISimpleAssignmentOperation simple)
        {
            yield return (simple.Target, simple.Value);
        }
        else if (operation is IDeconstructionAssignmentOperation { Target: ITupleOperation targets, Value: var value }
            && Unconverted(value) is ITupleOperation values && targets.Elements.Length == values.Elements.Length)
        {
            // Pairs the elements by position: (start, end) = (a, b) gives a to start and b to end.
            // A right side that is not a tuple literal, such as a call, cannot be paired and
            // yields nothing.
            for (var index = 0; index < targets.Elements.Length; index++)
            {
                yield return (targets.Elements[index], values.Elements[index]);
            }
        }
    }

    /// <summary>
    /// A tuple literal may be wrapped in conversions, for instance when its ints go into longs, and
    /// would not be recognised as a tuple without this.
    /// </summary>
    private static IOperation Unconverted(IOperation operation) => operation is IConversionOperation conversion ? Unconverted(conversion.Operand) : operation;

    /// <summary>A private number field's clock: that of every value that its type gives it that has one, when they agree.</summary>
    private static Moment? PrivateField(IFieldReferenceOperation reference, HashSet<ISymbol> within, bool strict)
    {
        var field = reference.Field;
        // Only a private field will do, since code outside its type cannot assign it and the
        // type's own source therefore shows what it is given. Adding to the set must stay the last
        // condition: if a later one failed, the field would remain in the set without reaching the
        // finally that removes it.
        if (field.DeclaredAccessibility != Accessibility.Private || field.IsConst || reference.SemanticModel is not { } model
            || field.Type.SpecialType is not (SpecialType.System_Int64 or SpecialType.System_Int32 or SpecialType.System_Double
                or SpecialType.System_Single) || !within.Add(field))
        {
            return null;
        }

        try
        {
            // Asking about a field means walking its whole type, so the result is kept. The table
            // holds the compilation weakly and lets the entry go with it. Two threads may both run
            // GivenIn for one type, but only one result is stored, and both would be alike.
            var given = FieldValues.GetValue(model.Compilation, _ => new(SymbolEqualityComparer.Default))
                .GetOrAdd(field.ContainingType, type => GivenIn(type, model.Compilation));
            // A field that is given nothing has an empty entry in the lookup, not a missing one,
            // so the answer is simply unknown.
            return Agreed(given[field], within, strict);
        }
        finally
        {
            within.Remove(field);
        }
    }

    /// <summary>Every value that a type's code gives to its own fields, in initialisers and in assignments.</summary>
    private static ILookup<ISymbol, IOperation> GivenIn(INamedTypeSymbol type, Compilation compilation)
    {
        var given = new List<(ISymbol Field, IOperation Value)>();
        // A partial type has one reference for each of its parts, and each part needs the semantic
        // model of its own syntax tree.
        foreach (var part in type.DeclaringSyntaxReferences)
        {
            var syntax = part.GetSyntax();
            var model = compilation.GetSemanticModel(syntax.SyntaxTree);
            foreach (var node in syntax.DescendantNodes())
            {
                // Locals are variable declarators too; asking for an IFieldSymbol keeps them out.
                if (node is VariableDeclaratorSyntax { Initializer: not null } declarator && model.GetDeclaredSymbol(declarator) is IFieldSymbol field
                    && model.GetOperation(declarator.Initializer) is IFieldInitializerOperation initializer)
                {
                    given.Add((field, initializer.Value));
                }
                else if (node is AssignmentExpressionSyntax && model.GetOperation(node) is { } assignment)
                {
                    // One assignment can give several fields their values when it takes a tuple
                    // apart. Fields of other types may be gathered too, which does no harm, as the
                    // lookup is read by field.
                    given.AddRange(Given(assignment).Where(pair => pair.Target is IFieldReferenceOperation)
                        .Select(pair => ((ISymbol)((IFieldReferenceOperation)pair.Target).Field, pair.Value)));
                }
            }
        }

        // The symbol comparer is needed because Roslyn symbols are to be compared through it, not
        // by reference.
        return given.ToLookup(pair => pair.Field, pair => pair.Value, SymbolEqualityComparer.Default);
    }

    /// <summary>
    /// An unknown side yields to the known one, so paused ? 0 : crr_Time is on the game clock; two
    /// known sides must be equal in clock and unit.
    /// </summary>
    private static Moment? Agreed(Moment? one, Moment? other) => one is null ? other : other is null || one == other ? one : null;

    private sealed record Clock(string Name, string Reading);

    /// <summary>
    /// Equality covers both parts, which the Agreed methods rely on. Reckoning and Storing compare
    /// Clock and Millis one after the other instead, to tell a wrong clock from a wrong unit.
    /// </summary>
    private readonly record struct Moment(Clock Clock, bool Millis);
}
