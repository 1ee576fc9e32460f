/*
 * Grows a bot's search tree by choosing nodes and handing them to RefineNode while holding the
 * shared locker. The protected methods are thin combinations: they pass a rule to UnderRoot,
 * UnderEachBranch or UnderBestBranches, and the While and ToDepth forms wrap such a step in
 * Repeat. A DataCondition is first turned into a predicate by NodeCondition, so the rules know
 * only one form of condition. The branch scopes work on the root's children, so they generate
 * nothing until the root has some. A refinement can change the best paths, which the next step
 * reads afresh.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Admits = System.Predicate<Tovek.Games.IA.EvaluationNode>;

namespace Tovek.Games.IA;

// The toolkit from which a bot builds its strategy. Each operation joins a rule, which picks a node under a top node
// (the first unrefined one, the best path's ending, a random one), with a scope (the root, each branch, the best
// branches) and a condition, and answers the number of moves that it generated.
public abstract partial class GameIA
{
    /// <summary>
    /// BestBranches takes any negative count as all of the root's children, which lets the
    /// each-branch loops share the best-branches code.
    /// </summary>
    private const int AllBranches = -1;

    /// <summary>
    /// Null means that no node qualifies; First and Drawn ignore playerId, and UntestedEnding
    /// ignores the condition.
    /// </summary>
    private delegate EvaluationNode? Rule(int playerId, EvaluationNode top, Admits condition);

    protected int Refine(int playerId) => Refine(playerId, AnyNode);

    /// <summary>
    /// Nodes that fail a DataCondition remember its name and are not replayed for it again, whereas
    /// a plain predicate is asked anew at each step.
    /// </summary>
    protected int Refine(int playerId, DataCondition condition) => Refine(playerId, NodeCondition(condition));

    protected int Refine(int playerId, Admits condition) => UnderRoot(First, playerId, condition);

    /// <summary>
    /// Unlike the overloads with a condition, this one hands on the ending even if it is already
    /// refined, as a position without moves can be.
    /// </summary>
    protected int RefineEnding(int playerId) => UnderRoot(UntestedEnding, playerId, AnyNode);

    protected int RefineEnding(int playerId, DataCondition condition) => RefineEnding(playerId, NodeCondition(condition));

    protected int RefineEnding(int playerId, Admits condition) => UnderRoot(Ending, playerId, condition);

    protected int RefineRandom(int playerId) => RefineRandom(playerId, AnyNode);

    protected int RefineRandom(int playerId, int count)
    {
        lock (locker)
        {
            // Draws anew for each refinement, so moves generated by one are candidates for the
            // next; a negative count counts as 0.
            return Enumerable.Range(0, Math.Max(count, 0)).Sum(_ => RefineRandom(playerId));
        }
    }

    protected int RefineRandom(int playerId, DataCondition condition) => RefineRandom(playerId, NodeCondition(condition));

    protected int RefineRandom(int playerId, Admits condition) => UnderRoot(Drawn, playerId, condition);

    protected int RefineEachBranch(int playerId) => RefineEachBranch(playerId, AnyNode);

    protected int RefineEachBranch(int playerId, DataCondition condition) => RefineEachBranch(playerId, NodeCondition(condition));

    protected int RefineEachBranch(int playerId, Admits condition) => UnderEachBranch(First, playerId, condition);

    protected int RefineEachBranchEnding(int playerId) => UnderEachBranch(UntestedEnding, playerId, AnyNode);

    protected int RefineEachBranchEnding(int playerId, DataCondition condition) =>
        RefineEachBranchEnding(playerId, NodeCondition(condition));

    protected int RefineEachBranchEnding(int playerId, Admits condition) => UnderEachBranch(Ending, playerId, condition);

    protected int RefineEachBranchRandom(int playerId, Admits condition) => UnderEachBranch(Drawn, playerId, condition);

    protected int RefineBestBranches(int playerId, int count) => RefineBestBranches(playerId, count, AnyNode);

    protected int RefineBestBranches(int playerId, int count, DataCondition condition) =>
        RefineBestBranches(playerId, count, NodeCondition(condition));

    protected int RefineBestBranches(int playerId, int count, Admits condition) =>
        UnderBestBranches(First, playerId, count, condition);

    protected int RefineBestBranchesEnding(int playerId, int count) =>
        UnderBestBranches(UntestedEnding, playerId, count, AnyNode);

    protected int RefineBestBranchesEnding(int playerId, int count, DataCondition condition) =>
        RefineBestBranchesEnding(playerId, count, NodeCondition(condition));

    protected int RefineBestBranchesEnding(int playerId, int count, Admits condition) =>
        UnderBestBranches(Ending, playerId, count, condition);

    protected int RefineBestBranchesRandom(int playerId, int count, Admits condition) =>
        UnderBestBranches(Drawn, playerId, count, condition);

    /// <summary>Refines breadth first until a step generates no move, or more than <paramref name="maxRefines"/> exist.</summary>
    protected int RefineWhile(int playerId, DataCondition condition, int? maxRefines = null) =>
        RefineWhile(playerId, NodeCondition(condition), maxRefines);

    protected int RefineWhile(int playerId, Admits condition, int? maxRefines = null) =>
        Repeat(_ => Refine(playerId, condition), maxRefines);

    protected int RefineEndingWhile(int playerId, DataCondition condition, int? maxRefines = null) =>
        RefineEndingWhile(playerId, NodeCondition(condition), maxRefines);

    /// <summary>
    /// Stops as soon as the condition refuses the current ending, even if other unrefined nodes
    /// would pass.
    /// </summary>
    protected int RefineEndingWhile(int playerId, Admits condition, int? maxRefines = null) =>
        Repeat(_ => RefineEnding(playerId, condition), maxRefines);

    protected int RefineRandomWhile(int playerId, DataCondition condition, int? maxRefines = null) =>
        RefineRandomWhile(playerId, NodeCondition(condition), maxRefines);

    protected int RefineRandomWhile(int playerId, Admits condition, int? maxRefines = null) =>
        Repeat(_ => RefineRandom(playerId, condition), maxRefines);

    /// <summary>
    /// Goes through the best-branches loop, so a round visits the branches from the lowest value up
    /// and can stop midway at the bound, which RefineEachBranch cannot.
    /// </summary>
    protected int RefineEachBranchWhile(int playerId, DataCondition condition, int? maxRefines = null) =>
        RefineBestBranchesWhile(playerId, AllBranches, condition, maxRefines);

    protected int RefineEachBranchWhile(int playerId, Admits condition, int? maxRefines = null) =>
        RefineBestBranchesWhile(playerId, AllBranches, condition, maxRefines);

    protected int RefineEachBranchEndingWhile(int playerId, DataCondition condition, int? maxRefines = null) =>
        RefineBestBranchesEndingWhile(playerId, AllBranches, condition, maxRefines);

    protected int RefineEachBranchEndingWhile(int playerId, Admits condition, int? maxRefines = null) =>
        RefineBestBranchesEndingWhile(playerId, AllBranches, condition, maxRefines);

    protected int RefineEachBranchRandomWhile(int playerId, Admits condition, int? maxRefines = null) =>
        RefineBestBranchesRandomWhile(playerId, AllBranches, condition, maxRefines);

    protected int RefineBestBranchesWhile(int playerId, int count, DataCondition condition, int? maxRefines = null) =>
        RefineBestBranchesWhile(playerId, count, NodeCondition(condition), maxRefines);

    /// <summary>
    /// Each round ranks the branches again, so the chosen ones can change as values do; the step
    /// gets the rest of the bound to stop within a round.
    /// </summary>
    protected int RefineBestBranchesWhile(int playerId, int count, Admits condition, int? maxRefines = null) =>
        Repeat(budget => UnderBestBranches(First, playerId, count, condition, budget), maxRefines);

    protected int RefineBestBranchesEndingWhile(int playerId, int count, DataCondition condition, int? maxRefines = null) =>
        RefineBestBranchesEndingWhile(playerId, count, NodeCondition(condition), maxRefines);

    protected int RefineBestBranchesEndingWhile(int playerId, int count, Admits condition, int? maxRefines = null) =>
        Repeat(budget => UnderBestBranches(Ending, playerId, count, condition, budget), maxRefines);

    protected int RefineBestBranchesRandomWhile(int playerId, int count, DataCondition condition, int? maxRefines = null) =>
        RefineBestBranchesRandomWhile(playerId, count, NodeCondition(condition), maxRefines);

    protected int RefineBestBranchesRandomWhile(int playerId, int count, Admits condition, int? maxRefines = null) =>
        Repeat(budget => UnderBestBranches(Drawn, playerId, count, condition, budget), maxRefines);

    /// <summary>Refines until the positions <paramref name="depth"/> moves below the root are the leaves.</summary>
    protected int RefineToDepth(int playerId, int depth, int? maxRefines = null) =>
        RefineWhile(playerId, DepthCondition(depth), maxRefines);

    /// <summary>
    /// With depth 2, endings 0 and 1 moves below the root are refined; the loop ends once the best
    /// path's ending lies 2 below, however shallow other leaves are.
    /// </summary>
    protected int RefineEndingToDepth(int playerId, int depth, int? maxRefines = null) =>
        RefineEndingWhile(playerId, DepthCondition(depth), maxRefines);

    protected int RefineEachBranchEndingToDepth(int playerId, int depth, int? maxRefines = null) =>
        RefineEachBranchEndingWhile(playerId, DepthCondition(depth), maxRefines);

    protected int RefineBestBranchesEndingToDepth(int playerId, int count, int depth, int? maxRefines = null) =>
        RefineBestBranchesEndingWhile(playerId, count, DepthCondition(depth), maxRefines);

    /// <summary>
    /// IsRefined is tested first because a condition may replay the match and keep the copy in the
    /// node, which serves only a coming refinement.
    /// </summary>
    private static bool IsAdmitted(EvaluationNode node, Admits condition) => !node.IsRefined && condition(node);

    /// <summary>
    /// The list is in order of creation, so the oldest admitted node wins, which makes repeated
    /// calls go breadth first.
    /// </summary>
    private static EvaluationNode? First(int playerId, EvaluationNode top, Admits condition) =>
        top.UnrefinedDescendants.FirstOrDefault(node => IsAdmitted(node, condition));

    private static EvaluationNode? Ending(int playerId, EvaluationNode top, Admits condition) =>
        top.GetBestPathEnding(playerId) is var ending && IsAdmitted(ending, condition) ? ending : null;

    private static EvaluationNode UntestedEnding(int playerId, EvaluationNode top, Admits condition) =>
        top.GetBestPathEnding(playerId);

    private EvaluationNode? Drawn(int playerId, EvaluationNode top, Admits condition)
    {
        // A copy, because refused nodes are struck from it; each is tested at most once, and null
        // is the answer when none passes.
        List<EvaluationNode> candidates = [.. top.UnrefinedDescendants];
        while (candidates.Count > 0)
        {
            var index = Random.Next(candidates.Count);
            if (IsAdmitted(candidates[index], condition))
            {
                return candidates[index];
            }

            candidates.RemoveAt(index);
        }

        return null;
    }

    /// <summary>The root's children with the highest values (all for a negative count), in ascending order of value.</summary>
    private List<EvaluationNode> BestBranches(int playerId, int count) =>
    [
        .. Root.Children
            .OrderByDescending(child => child.GetBestPathValue(playerId))
            .Take(count < 0 ? Root.ChildCount : count)
            .OrderBy(child => child.GetBestPathValue(playerId)),
    ];

    private int UnderRoot(Rule rule, int playerId, Admits condition)
    {
        lock (locker)
        {
            // Picking and refining share one lock, so other code that takes it cannot change the
            // tree in between; the lock is reentrant, so Repeat may already hold it.
            return RefineNode(rule(playerId, Root, condition));
        }
    }

    /// <summary>
    /// A branch is among its own unrefined descendants, so First tries the root's child itself
    /// before anything below it.
    /// </summary>
    private int UnderEachBranch(Rule rule, int playerId, Admits condition)
    {
        lock (locker)
        {
            return Root.Children.Sum(branch => RefineNode(rule(playerId, branch, condition)));
        }
    }

    private int UnderBestBranches(Rule rule, int playerId, int count, Admits condition, int? budget = null)
    {
        lock (locker)
        {
            var generated = 0;
            // The list is finished before the loop, so refinements do not reorder the round. With
            // values 5, 9 and 7 and a count of 2, the branch with 7 comes before the one with 9.
            foreach (var branch in BestBranches(playerId, count))
            {
                generated += RefineNode(rule(playerId, branch, condition));
                // A null budget makes this comparison false, so no branch is skipped; otherwise
                // the check follows the work, and the budget can be exceeded.
                if (generated > budget)
                {
                    break;
                }
            }

            return generated;
        }
    }

    /// <summary>Repeats a step, told what is left of the bound, until it generates nothing or exceeds the bound.</summary>
    private int Repeat(Func<int?, int> step, int? maxRefines)
    {
        lock (locker)
        {
            var total = 0;
            // With a bound of 10 and steps that generate 6 and 5 moves, the budgets are 10 and 4,
            // and the total of 11 ends the loop; a total of exactly 10 would allow another step.
            // Without a bound the budget is null, and only a step that generates nothing ends it.
            while (step(maxRefines - total) is > 0 and var generated)
            {
                total += generated;
                if (total > maxRefines)
                {
                    break;
                }
            }

            return total;
        }
    }
}
