// One triangle that covers the whole target, as far away as can be. It needs no vertices.
out vec2 screen;

void main() {
    screen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4. - 1.;
    gl_Position = vec4(screen, 1, 1);
}
