in float vDepth;

out vec4 fragment;

void main() {
    fragment = vec4(vec3(clamp(vDepth, 0.0, 1.0)), 1.0);
}
