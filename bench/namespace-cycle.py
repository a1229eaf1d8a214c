#!/usr/bin/env python3
"""The namespace cycles of the game's source: which namespaces reach each other through type references.

Usage: bench/namespace-cycle.py [SOURCE_DIR] [--edges]   (default src/Wanderer)

A namespace depends on another when one of its files names a type declared there that the file can
see (a `using` directive, the file's own namespace or an enclosing one, or a qualified name such as
`Shell.MessagePopup`). Comments and string literals are skipped; a `using` that names nothing
counts for nothing. Prints every strongly connected set of two or more namespaces, largest first,
and with --edges the references between the members of the largest, with the files behind each.
It reads names, not meanings, so a member that shares a type's name counts as a reference to it.
"""
import os
import re
import sys
from collections import defaultdict

COMMENT_OR_TEXT = re.compile(
    r'//[^\n]*|/\*.*?\*/|\$?@"(?:[^"]|"")*"|\$?"(?:[^"\\\n]|\\.)*"|\'(?:[^\'\\\n]|\\.)+\'', re.S)
NAMESPACE = re.compile(r'^\s*namespace\s+([\w.]+)', re.M)
USING = re.compile(r'^\s*using\s+(?:static\s+)?([\w.]+)\s*;', re.M)
TYPE_DECLARATION = re.compile(r'\b(?:class|struct|interface|enum|record)\s+(\w+)')
DELEGATE_DECLARATION = re.compile(r'\bdelegate\s+[\w<>\[\]?,. ]+?\s+(\w+)\s*[<(]')
IDENTIFIER = re.compile(r'\b[A-Za-z_]\w*\b')


def read_files(root):
    files = []
    for folder, _, names in os.walk(root):
        if os.sep + 'obj' in folder or os.sep + 'bin' in folder:
            continue
        for name in names:
            if name.endswith('.cs'):
                path = os.path.join(folder, name)
                with open(path, encoding='utf-8-sig') as source:
                    code = COMMENT_OR_TEXT.sub(' ', source.read())
                match = NAMESPACE.search(code)
                if match:
                    files.append((os.path.relpath(path, root), match.group(1), code))
    return files


def enclosing(namespace):
    parts = namespace.split('.')
    return ['.'.join(parts[:i]) for i in range(len(parts), 0, -1)]


def dependencies(files):
    declared = defaultdict(set)
    for _, namespace, code in files:
        for name in TYPE_DECLARATION.findall(code) + DELEGATE_DECLARATION.findall(code):
            declared[name].add(namespace)
    namespaces = {namespace for _, namespace, _ in files}
    edges = defaultdict(lambda: defaultdict(set))
    for path, own, code in files:
        visible = set(enclosing(own)) | set(USING.findall(code))
        body = USING.sub(' ', code)
        for name in set(IDENTIFIER.findall(body)):
            for target in declared.get(name, ()):
                if target != own and target in visible:
                    edges[own][target].add(path)
        for target in namespaces - {own}:
            # A qualified name, written from the root or from an enclosing namespace.
            for prefix in {target} | {target[len(outer) + 1:] for outer in enclosing(own) if target.startswith(outer + '.')}:
                for match in re.finditer(r'\b' + re.escape(prefix) + r'\.(\w+)', body):
                    if target in declared.get(match.group(1), ()):
                        edges[own][target].add(path)
    return namespaces, edges


def strongly_connected(nodes, edges):
    index, low, stack, on_stack, found = {}, {}, [], set(), []

    def visit(node):
        index[node] = low[node] = len(index)
        stack.append(node)
        on_stack.add(node)
        for target in edges[node]:
            if target not in index:
                visit(target)
                low[node] = min(low[node], low[target])
            elif target in on_stack:
                low[node] = min(low[node], index[target])
        if low[node] == index[node]:
            group = []
            while True:
                member = stack.pop()
                on_stack.discard(member)
                group.append(member)
                if member == node:
                    break
            found.append(sorted(group))

    sys.setrecursionlimit(10000)
    for node in sorted(nodes):
        if node not in index:
            visit(node)
    return sorted((group for group in found if len(group) > 1), key=len, reverse=True)


def main(arguments):
    show_edges = '--edges' in arguments
    folders = [argument for argument in arguments if not argument.startswith('--')]
    root = folders[0] if folders else 'src/Wanderer'
    namespaces, edges = dependencies(read_files(root))
    groups = strongly_connected(namespaces, edges)
    print(f'{len(namespaces)} namespaces; largest cycle: {len(groups[0]) if groups else 0}')
    for group in groups:
        print(f'{len(group)}: ' + ', '.join(group))
    if show_edges and groups:
        members = set(groups[0])
        for source in sorted(members):
            for target in sorted(set(edges[source]) & members):
                paths = sorted(edges[source][target])
                print(f'  {source} -> {target} ({len(paths)}): ' + ', '.join(paths))


if __name__ == '__main__':
    main(sys.argv[1:])
