/*
 * Turns a formula into two parallel lists, numbers and the operators between them, then folds the
 * lists until one number is left. Read fills the lists and hands the inside of a parenthesis back
 * to CalcStr, so nesting is plain recursion. Each operator object carries its own priority and
 * calculation. Lists are local to a call, so nothing is kept between formulas.
 */
using System.Globalization;

namespace Torvane;

/// <summary>
/// Evaluates a formula of numbers, parentheses and + - * / % in decimal arithmetic. The remainder binds tighter than
/// product and quotient, and a minus sign may only open a formula or a parenthesis.
/// </summary>
public class CalcOperation
{
    public decimal CalcStr(string text)
    {
        // The added 0 turns an opening minus into a subtraction: -3+5 is read as 0-3+5 and gives
        // 2.
        var (numbers, operators) = Read(text.StartsWith('-') ? "0" + text : text);
        if (numbers.Count <= operators.Count)
        {
            throw new FormatException($"The formula \"{text}\" lacks a number");
        }

        while (operators.Count > 0)
        {
            // MinBy returns the first of equal priorities, which keeps equal operators running
            // left to right: 8/4*2 is 4, not 1.
            var next = operators.MinBy(operation => operation.PrioRity)!;
            var at = operators.IndexOf(next);
            // Operator i sits between numbers i and i + 1, and removing one of each keeps that
            // true. In 2+3*4 the product at index 1 leaves 2 and 12, then the sum gives 14. A zero
            // divisor throws here.
            numbers[at] = next.OperationResult(numbers[at], numbers[at + 1]);
            numbers.RemoveAt(at + 1);
            operators.RemoveAt(at);
        }

        // Numbers with no operator between them, as in 2(3), are left over and give 0.
        return numbers.Count == 1 ? numbers[0] : 0;
    }

    private (List<decimal> Numbers, List<Operation> Operators) Read(string text)
    {
        List<decimal> numbers = [];
        List<Operation> operators = [];
        for (var at = 0; at < text.Length;)
        {
            var digits = text[at..].TakeWhile(c => char.IsAsciiDigit(c) || c == '.').Count();
            if (digits > 0)
            {
                // A run such as 1.2.3, or one too large for a decimal, counts as 0 instead of
                // throwing.
                numbers.Add(decimal.TryParse(text.AsSpan(at, digits), CultureInfo.InvariantCulture, out var number) ? number : 0);
                at += digits;
            }
            else if (text[at] == '(')
            {
                var close = ClosingParenthesis(text, at);
                numbers.Add(CalcStr(text[(at + 1)..close]));
                at = close + 1;
            }
            else
            {
                // A closing parenthesis without an opening one also ends up here and throws, as
                // does a space.
                operators.Add(OperationOf(text[at++]) ?? throw new FormatException($"Unexpected character in the formula \"{text}\""));
            }
        }

        return (numbers, operators);
    }

    private static int ClosingParenthesis(string text, int open)
    {
        // The search starts at the opening parenthesis, so its result is an offset from there; a
        // negative one means no match.
        var length = CommonFunction.FindGroupEnd(text.AsSpan(open), '(', ')');
        return length >= 0 ? open + length : throw new FormatException($"Unclosed parenthesis in the formula \"{text}\"");
    }

    private static Operation? OperationOf(char symbol) => symbol switch
    {
        '%' => new ModOperation(),
        '*' => new MultipOperation(),
        '/' => new DivOperation(),
        '+' => new AddOperation(),
        '-' => new SubOperation(),
        _ => null,
    };

    /// <summary>A binary operator. The lower <see cref="PrioRity"/> applies first.</summary>
    public class Operation
    {
        protected const int RemainderPriority = 97;
        protected const int ProductPriority = 98;
        private const int SumPriority = 99;

        /// <summary>
        /// Sum and difference keep this default; the other operators override the getter.
        /// </summary>
        private int priority = SumPriority;

        public virtual int PrioRity { get => priority; set => priority = value; }

        public virtual decimal OperationResult(decimal a, decimal b) => 0;
    }

    public class ModOperation : Operation
    {
        public override int PrioRity => RemainderPriority;

        /// <summary>
        /// The sign follows the dividend: (-7)%3 is -1.
        /// </summary>
        public override decimal OperationResult(decimal a, decimal b) => a % b;
    }

    public class MultipOperation : Operation
    {
        public override int PrioRity => ProductPriority;

        public override decimal OperationResult(decimal a, decimal b) => a * b;
    }

    public class DivOperation : Operation
    {
        public override int PrioRity => ProductPriority;

        public override decimal OperationResult(decimal a, decimal b) => a / b;
    }

    public class AddOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a + b;
    }

    public class SubOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a - b;
    }
}
