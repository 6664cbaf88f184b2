uniform vec4 uColor;

out vec4 fragment;

void main() {
    fragment = uColor;
}
